namespace ZAV;

/// <summary>Gives the renderer on its object, and every active one below it, the same sorting order.</summary>
public sealed class MySortingOrder : Component
{
    [Authored] public int sortingOrder;

    public void UpdateSortingOrder()
    {
        if (Object.Get<Renderer>() is not { } own)
            return;

        own.SortingOrder = sortingOrder;
        foreach (var renderer in Object.GetAllInChildren<Renderer>().Where(renderer => renderer.Object.IsActive))
            renderer.SortingOrder = sortingOrder;
    }

    protected override void OnStart() => UpdateSortingOrder();
}
