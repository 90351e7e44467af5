namespace Services;

/// <summary>The outside services by interface: the composition root installs them, and the app looks them up.</summary>
public static class ServiceDirectory
{
    private static readonly Dictionary<Type, object> Installed = [];

    /// <summary>Puts a service behind an interface, in place of whatever was there.</summary>
    public static void Install<TService>(TService service) where TService : class =>
        Installed[typeof(TService)] = service;

    public static TService Get<TService>() where TService : class =>
        Installed.GetValueOrDefault(typeof(TService)) as TService
        ?? throw new InvalidOperationException($"No service is installed for {typeof(TService).Name}.");
}
