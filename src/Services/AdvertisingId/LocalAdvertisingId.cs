using System.Security.Cryptography;
using System.Text;

namespace Services;

/// <summary>Stands in for the advertising id with one that is made from the install's own.</summary>
public sealed class LocalAdvertisingId : IAdvertisingId
{
    private const int BytesInAnId = 16;

    /// <summary>The answer to give in place of the made-up id.</summary>
    public string? Id { get; set; }

    public bool Fails { get; set; }

    public string Read() => Fails
        ? throw new InvalidOperationException("The advertising id is not available.")
        : Id ?? new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(Device.UniqueId))[..BytesInAnId]).ToString();
}
