/// <summary>The ad mediation platforms. The names reach analytics as they are spelled here.</summary>
public enum Mediation
{
    admob = 1,
    ironSource = 2,
    appLovin = 3,
}
