namespace ZAV.Api.Notifications;

/// <summary>One wording of a notification.</summary>
public record struct NotiContent(string? title, string? message);
