/// <summary>Where an install came from, as the attribution service reports it.</summary>
public struct MMPAttribute
{
    public string? adGroup;
    public string? network;
    public string? campaign;
    public double? costAmount;
    public string? costCurrency;
    public string? costType;
    public bool isFirstLaunch;
}
