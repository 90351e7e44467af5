/*
 * Fills a pooled row and decides whether it is visible. Show stores the type and the searchable
 * text, which the two setters then test; each setter updates its own flag and the object's active
 * state, so they may come in either order.
 */
using System.Globalization;

namespace ZAV;

/// <summary>One row of the log console. It shows while both its type and the text filter allow it.</summary>
public sealed class LogItem : Component
{
    private const string Format = "[{0}]: {1}\n\n<color=grey>{2}</color>\n";

    private static readonly Color WarningColor = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color ErrorColor = new(1, 0, 0);

    [Authored] public Text messageText = null!;
    [Authored] public Image icon = null!;
    [Authored] public Sprite? errorIcon;
    [Authored] public Sprite? warningIcon;
    [Authored] public Text detailText = null!;

    private bool canShowByType = true;
    private bool canShowByFillter = true;
    private LogKind logType;
    private string myMessage = "";

    public void Show(string message, LogKind type, string stackTrace, Color background)
    {
        logType = type;
        Object.Get<Image>()!.Color = background;
        (icon.OverrideSprite, messageText.Color) = type switch
        {
            LogKind.Info => (null, Color.White),
            LogKind.Warning => (warningIcon, WarningColor),
            _ => (errorIcon, ErrorColor),
        };
        // The time at which the row is built, which can be a frame after the entry was written.
        var time = Clock.Now.ToString("T", CultureInfo.CurrentCulture);
        messageText.Value = string.Format(CultureInfo.InvariantCulture, Format, time, message, stackTrace);
        // Taken from the whole formatted text, so a filter also matches the time, the stack trace
        // and the markup, such as "grey".
        myMessage = messageText.Value.ToLowerInvariant();
    }

    /// <summary>The filter must be in lower case.</summary>
    public void SetFillter(string message)
    {
        // An empty filter matches every row.
        canShowByFillter = myMessage.Contains(message, StringComparison.Ordinal);
        UpdateActivity();
    }

    public void SetCanShowByLogType(bool errorEnable, bool warningEnable, bool normalEnable)
    {
        // Kinds other than Info and Warning count as errors, as they do in Show.
        canShowByType = logType switch
        {
            LogKind.Info => normalEnable,
            LogKind.Warning => warningEnable,
            _ => errorEnable,
        };
        UpdateActivity();
    }

    public void ShowDetail() => detailText.Value = messageText.Value;

    public void RemoveSeft()
    {
        // Searches the parents, so it must run while the row still sits under the console.
        Object.GetInParents<IngameLogcat>()?.Forget(this);
        this.Recycle();
    }

    private void UpdateActivity() => Object.SetActive(canShowByType && canShowByFillter);
}
