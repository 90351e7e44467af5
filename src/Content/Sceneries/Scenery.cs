/*
 * Lists the places a level can be set in, each pairing a LevelType look with the function that
 * builds its scene object. The functions come from the dioramas in Seaside, Halloween, Christmas,
 * Gloxen and Dralith, and nothing here calls them; that is left to whoever picks a scenery.
 * Several sceneries share one look, and Skies.Of turns that look into a sky.
 */
using Torvik.Bramzo;

namespace Content.Sceneries;

/// <summary>
/// A place that levels are set in. Its template is only to be looked at: the ground is at height 0, flat and clear
/// from x -6 to 6 and z 0 to 19, and has no collider.
/// </summary>
public sealed record Scenery(LevelType Look, Func<SceneObject> Build)
{
    /// <summary>
    /// Reading Seaside.Harbour here also sets off the static initialisers of Seaside, so the first
    /// use of Scenery reaches into each theme class, whichever place is wanted.
    /// </summary>
    public static Scenery Harbour { get; } = new(LevelType.Normal, Seaside.Harbour.Build);

    public static Scenery Street { get; } = new(LevelType.Normal, Seaside.Street.Build);

    public static Scenery FootballPitch { get; } = new(LevelType.Normal, Seaside.FootballPitch.Build);

    public static Scenery BuildingSite { get; } = new(LevelType.Normal, Seaside.BuildingSite.Build);

    public static Scenery Highway { get; } = new(LevelType.Normal, Seaside.Highway.Build);

    public static Scenery Graveyard { get; } = new(LevelType.Halloween, Halloween.Graveyard.Build);

    public static Scenery PumpkinPatch { get; } = new(LevelType.Halloween, Halloween.PumpkinPatch.Build);

    public static Scenery Manor { get; } = new(LevelType.Halloween, Halloween.Manor.Build);

    public static Scenery Village { get; } = new(LevelType.Christmas, Christmas.Village.Build);

    public static Scenery FrozenLake { get; } = new(LevelType.Christmas, Christmas.FrozenLake.Build);

    public static Scenery WorkshopYard { get; } = new(LevelType.Christmas, Christmas.WorkshopYard.Build);

    public static Scenery Crater { get; } = new(LevelType.Gloxen, Gloxen.Crater.Build);

    public static Scenery MushroomJungle { get; } = new(LevelType.Gloxen, Gloxen.MushroomJungle.Build);

    public static Scenery LandingPad { get; } = new(LevelType.Gloxen, Gloxen.LandingPad.Build);

    public static Scenery LavaField { get; } = new(LevelType.Dralith, Dralith.LavaField.Build);

    public static Scenery CastleYard { get; } = new(LevelType.Dralith, Dralith.CastleYard.Build);

    public static Scenery DragonsHoard { get; } = new(LevelType.Dralith, Dralith.DragonsHoard.Build);

    /// <summary>
    /// This has to stay below the other properties. Static initialisers run from top to bottom, so
    /// a scenery declared after this list would still be null when the list copies it. A new place
    /// needs both a property and an entry here.
    /// </summary>
    public static IReadOnlyList<Scenery> All { get; } =
    [
        Harbour, Street, FootballPitch, BuildingSite, Highway,
        Graveyard, PumpkinPatch, Manor,
        Village, FrozenLake, WorkshopYard,
        Crater, MushroomJungle, LandingPad,
        LavaField, CastleYard, DragonsHoard,
    ];
}
