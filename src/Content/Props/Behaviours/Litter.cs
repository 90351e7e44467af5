namespace Content.Props;

/// <summary>Gets rid of things that have had their moment.</summary>
internal static class Litter
{
    private const float ShrinkSeconds = 0.25f;

    /// <summary>Not quite nothing, since colliders need a size.</summary>
    private const float Speck = 0.05f;

    public static void ClearAway(this SceneObject thing, float after) =>
        thing.Transform.TweenScale(Speck, ShrinkSeconds).Eased(Ease.InQuad).After(after).Then(thing.Destroy);
}
