using Torvik.Bramzo;
using ZAV;

/// <summary>The glove shop: one cell for each glove of the catalogue.</summary>
public sealed class SkinPage : Frame
{
    [Authored] public ItemCtrl item = null!;
    [Authored] public Transform contentParent = null!;
    [Authored] public Button btnBack = null!;

    private readonly List<ItemCtrl> listGloves = [];

    private static GloveData Catalogue => GameData.Instance.GloveData;

    public void UpdateAllGlove()
    {
        foreach (var (cell, glove) in listGloves.Zip(Catalogue.GlovesData))
            cell.SetUpItem(glove);
    }

    public void UpdateGloveByID(string id)
    {
        foreach (var cell in listGloves.Where(cell => cell.ID == id))
            cell.SetUpItem(Catalogue.GetGlove(id)!);
    }

    /// <summary>Announced here, and not by the back button, so that the back key puts the showcase away too.</summary>
    public override void Hide(bool animate, Action? callback)
    {
        this.Dispatch(new GameEvents.OnShop(isOpen: false));
        base.Hide(animate, callback);
    }

    protected override void OnEnable()
    {
        Tracking.Instance.LogScreen(nameof(ScreenName.Shop));
        Tracking.Instance.LogUIFrame(nameof(ScreenName.Shop), nameof(SkinPage));
        UpdateAllGlove();
    }

    protected override void OnStart()
    {
        btnBack.Clicked += UIGameHUD.Instance.OnBack;
        listGloves.AddRange(Catalogue.GlovesData.Select(_ => item.Copy(contentParent)));
        UpdateAllGlove();
    }
}
