/// <summary>Marks the adapter of an ad mediation platform.</summary>
public interface IMediation;
