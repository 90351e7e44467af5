using ZAV;

/// <summary>The shop's showcase: a copy of the worn glove, and a camera that films it while the shop is open.</summary>
public sealed class ShowSkinGloveScene : Component
{
    [Authored] public Transform handParent = null!;
    [Authored] public Camera cameraShow = null!;

    protected override void OnEnable()
    {
        this.AddListener<GameEvents.OnEquipGlove>(OnEquipGlove, untilDisable: true);
        this.AddListener<GameEvents.OnShop>(OnShop, untilDisable: true);
    }

    protected override void OnStart() => Exhibit(UserData.GetEquipGlove());

    private void OnEquipGlove(GameEvents.OnEquipGlove e)
    {
        foreach (var child in handParent.Children)
            child.Object.Destroy();
        Exhibit(e.IDGlove);
    }

    private void OnShop(GameEvents.OnShop e) => cameraShow.Object.SetActive(e.isOpen);

    /// <summary>The copy takes its holder's layer, which keeps it out of the level's sight and physics.</summary>
    private void Exhibit(string idGlove)
    {
        var glove = GameData.Instance.GloveData.GetGloveOrStarter(idGlove).properties.prefabs.Copy(handParent);
        foreach (var part in glove.Tree())
            part.Layer = handParent.Object.Layer;
    }
}
