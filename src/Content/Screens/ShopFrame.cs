/*
 * Builds the glove shop, hidden at first, as a showcase picture above a scrolling grid. The grid
 * starts empty: SkinPage receives one cell as a template, together with the parent that the cells
 * belong under. The picture is the texture that the Showcase camera renders into.
 */
using Torvik.Bramzo;
using ZAV;

namespace Content.Screens;

/// <summary>The glove shop: the showcase on top, and a grid of all gloves below it.</summary>
internal static class ShopFrame
{
    /// <summary>
    /// The showcase is centred at 310 below the top, so it spans 10 to 610, and the panel starts at
    /// 660. Changing the height moves both.
    /// </summary>
    private const float ShowcaseHeight = 600;

    private static readonly Vector2 CellSize = new(290, 350);
    /// <summary>
    /// Must stay below CellSize: static fields are set in the order they are written, and Cell
    /// reads the size, which would still be zero. The template is built once and shared by all
    /// calls of Build.
    /// </summary>
    private static readonly ItemCtrl CellTemplate = Cell();

    /// <summary>
    /// The backdrop is outside both the shop group and the safe area, so it fills the screen and
    /// does not move with mainFrame. The showcase image lets touches through.
    /// </summary>
    public static SceneObject Build() => Panels.Group(nameof(SkinPage)).Inactive().Holding(
            Panels.Backdrop(Palette.Purple).Giving(out Image backdrop),
            Panels.Group("Shop").Giving(out Transform shop)
                .Holding(Panels.Group("Safe area").With(new SafeArea()).Holding(
                    SceneObject.ForUI("Showcase").Anchored(Anchor.Top, y: -ShowcaseHeight / 2 - 10).Holding(
                        Decor.Rays(size: 1100, Color.White.WithAlpha(0.7f)),
                        SceneObject.ForUI("Glove").Sized(ShowcaseHeight)
                            .With(new RawImage { Texture = Showcase.Picture, CatchesRays = false })),
                    Panels.Titled("GLOVES", 760, 0, ribbon: Palette.Yellow).Inset(16, 30, 16, ShowcaseHeight + 60)
                        .Holding(Widgets.ScrollGrid(out var cells, columns: 3, CellSize, spacing: 18)
                            .Inset(34, 46, 34, 96)),
                    Buttons.Square("Back", Icons.Back, Palette.Red).Anchored(Anchor.TopLeft, 105, -105)
                        .Giving(out Button back))))
        .With(new SkinPage
        {
            bg = backdrop,
            mainFrame = shop,
            item = CellTemplate,
            contentParent = cells,
            btnBack = back,
        });

    /// <summary>The whole card is the button: an owned one puts its glove on, a locked one shows an ad.</summary>
    private static ItemCtrl Cell() => Panels.Card(Palette.Blue, CellSize.X, CellSize.Y).Giving(out Image card).Holding(
            Panels.Icon(Skins.Glow, size: 290).At(y: 28).Tinted(Color.White.WithAlpha(0.6f)),
            Panels.Icon(null, size: 220).At(y: 16).Giving(out Image icon),
            Labels.Bold("", size: 34).Sized(250, 46).Anchored(Anchor.Top, y: -42).Giving(out Text name),
            TapArea("Equip").Giving(out Button equip)
                .Holding(Panels.Icon(Icons.Check, size: 80).Anchored(Anchor.Bottom, y: 62)),
            TapArea("Unlock").Giving(out Button unlock).Holding(
                Widgets.Tag("", Palette.Green, width: 160).Anchored(Anchor.Bottom, 20, 58).Scaled(1.15f)
                    .Giving(out Text count)
                    .Holding(Panels.Icon(Icons.VideoAd, size: 72).Anchored(Anchor.Left, x: -4, y: 4))))
        .Add(new ItemCtrl
        {
            Bg = card,
            icon2D = icon,
            textName = name,
            btnEquip = equip,
            btnAds = unlock,
            textCountADS = count,
            equippedBG = Skins.Card(Palette.Yellow),
            defaultBG = Skins.Card(Palette.Blue),
            lockBG = Skins.Card(Palette.Night),
        });

    /// <summary>
    /// The clear tint hides the picture but leaves something to press over the whole card. The
    /// check mark and the ad tag are children of their areas, so switching an area off also hides
    /// its mark.
    /// </summary>
    private static SceneObject TapArea(string name) => Panels.Picture(name).Stretched().Tinted(Color.Clear).Pressable();
}
