/// <summary>A component that works with its own rectangle on a canvas.</summary>
public class UIComponent : Component
{
    private RectTransform? m_RectTransform;
    private Rect myRect;

    public RectTransform RectTransform
    {
        get
        {
            if (m_RectTransform is null)
            {
                m_RectTransform = Object.RectTransform;
                UpdateRect();
            }

            return m_RectTransform;
        }
    }

    /// <summary>
    /// The upright rectangle of the size delta, so a stretched rectangle counts as smaller than it looks.
    /// </summary>
    public static Rect GetWorldSpace(RectTransform rectTransform)
    {
        var reach = rectTransform.SizeDelta * rectTransform.WorldScale.XY / 2;
        var centre = rectTransform.ToWorld(new Vector3(rectTransform.Rect.Centre, 0)).XY;
        return Rect.Between(centre - reach, centre + reach);
    }

    public void UpdateRect() => myRect = GetWorldSpace(RectTransform);

    public void SetWidth(float width) => RectTransform.SetWidth(width);

    public void SetHeight(float height) => RectTransform.SetHeight(height);

    /// <summary>Unless told to update it, this uses the own rectangle as it was last measured.</summary>
    public bool IsCollideWith(RectTransform other, bool updateMyRect)
    {
        if (updateMyRect)
            UpdateRect();
        return myRect.Overlaps(GetWorldSpace(other));
    }
}
