namespace ZAV;

/// <summary>Marks a struct as the payload of an event. Its type is the event's name.</summary>
public interface IEventParam;
