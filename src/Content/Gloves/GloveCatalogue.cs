/*
 * Turns an ordered list of glove designs into the data behind the glove shop. Build passes each
 * design and its position to Entry, which makes one shop record of them, and refreshes the filled
 * GloveData before handing it back. Entry is also where a design's icon is first asked for; the
 * design draws it then and keeps it for later calls.
 */
using Torvik.Bramzo;

namespace Content.Gloves;

/// <summary>
/// The gloves in shop order. Players' saves know a glove by its place here, so new ones go at the end.
/// </summary>
public static class GloveCatalogue
{
    private const float RewardPercentPerWin = 25;

    /// <summary>
    /// Whatever stands first is the one that Entry marks as Default. The three designs with a fifth
    /// argument bring their own turn for the icon, and the others fall back on UsualTurn.
    /// </summary>
    public static IReadOnlyList<GloveDesign> Designs { get; } =
    [
        new("Old Faithful", Ads: 1, HandGloves.Boxing, Color.Hex(0x2E7BFF)),
        new("Squeaker", Ads: 1, ThingGloves.Mallet, Color.Hex(0x2E9BFF)),
        new("Toe Beans", Ads: 1, HandGloves.CatPaw, Color.Hex(0xFF7FA6)),
        new("Slapper", Ads: 2, CreatureGloves.Fish, Color.Hex(0x2457C9),
            Quaternion.Euler(0, 0, -62) * Quaternion.Euler(-70, 0, 0)),
        new("Prickles", Ads: 2, CreatureGloves.Cactus, Color.Hex(0x14A8A0)),
        new("Breakfast", Ads: 2, ThingGloves.FryingPan, Color.Hex(0xF5503C)),
        new("Quacker", Ads: 2, CreatureGloves.Duck, Color.Hex(0x2EB8FF),
            Quaternion.Euler(-16, 0, 0) * Quaternion.Euler(0, 100, 0)),
        new("Brain Freeze", Ads: 3, ThingGloves.IceCream, Color.Hex(0xA36BF5)),
        new("Pinchy", Ads: 3, HandGloves.CrabClaw, Color.Hex(0x14A8C9)),
        new("Bolt Bot", Ads: 3, HandGloves.RobotFist, Color.Hex(0x56628A)),
        new("Lift-Off", Ads: 4, ThingGloves.Rocket, Color.Hex(0x34409E)),
        new("Hothead", Ads: 4, CreatureGloves.Dragon, Color.Hex(0xD92B4B),
            Quaternion.Euler(-22, 0, 0) * Quaternion.Euler(0, 122, 0)),
    ];

    public static GloveData Build()
    {
        var data = new GloveData { gloves = [.. Designs.Select(Entry)], currentProgressDefault = RewardPercentPerWin };
        data.Refresh();
        return data;
    }

    /// <summary>
    /// The count is filled in even for the Default entry: Old Faithful at index 0 gets Default with
    /// a count of 1, while Slapper at index 3 gets WatchAds with 2.
    /// </summary>
    private static GloveInfo Entry(GloveDesign design, int index) => new()
    {
        nameGlove = design.Name,
        properties = new ObjectProperties { avtar2D = design.Icon, prefabs = Arm.Wearing(design) },
        shopProperties = new ShopProperties
        {
            typePurchase = index == 0 ? TypePurchase.Default : TypePurchase.WatchAds,
            CountADS = design.Ads,
        },
    };
}
