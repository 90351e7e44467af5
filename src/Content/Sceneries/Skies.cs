/*
 * Holds one sky for each of five looks: colours, fog range and the lights that fall on the scene.
 * The skies are built once as static fields; All pairs each with its LevelType, and Of searches
 * that list. HomeScene hands All to GameCtrl, so a new look needs an entry there to be found
 * either way.
 */
using Torvik.Bramzo;
using static Engine.Graphics.Color;

namespace Content.Sceneries;

/// <summary>The sky of each look. Nights are dark by colour alone: the light on the action stays bright.</summary>
public static class Skies
{
    /// <summary>
    /// Sun and sky light balance each other: here they add up to 1.08 in red, green and blue alike,
    /// a warm sun against a bluer sky. The other skies keep the sums between 1.04 and 1.12, so
    /// retint one light along with the other.
    /// </summary>
    private static readonly Sky Noon = new()
    {
        Zenith = Hex(0x1E8FF5),
        Horizon = Hex(0xC4F0FF),
        FogStart = 35,
        FogEnd = 250,
        SunDirection = new(0.45f, -0.7f, 0.58f),
        SunLight = new(0.42f, 0.38f, 0.29f),
        SkyLight = new(0.66f, 0.7f, 0.79f),
        GroundLight = new(0.72f, 0.68f, 0.66f),
        RimLight = new(0.16f, 0.16f, 0.18f),
    };

    private static readonly Sky Moonlight = new()
    {
        Zenith = Hex(0x190B4D),
        Horizon = Hex(0xC45FE0),
        FogStart = 62,
        FogEnd = 190,
        SunDirection = new(-0.45f, -0.65f, 0.6f),
        SunLight = new(0.46f, 0.46f, 0.36f),
        SkyLight = new(0.6f, 0.6f, 0.72f),
        GroundLight = new(0.68f, 0.6f, 0.68f),
        RimLight = new(0.22f, 0.16f, 0.34f),
    };

    private static readonly Sky WinterDawn = new()
    {
        Zenith = Hex(0x2F6FE0),
        Horizon = Hex(0xFFDDE8),
        FogStart = 35,
        FogEnd = 240,
        SunDirection = new(0.5f, -0.62f, 0.6f),
        SunLight = new(0.4f, 0.33f, 0.2f),
        SkyLight = new(0.64f, 0.72f, 0.86f),
        GroundLight = new(0.7f, 0.7f, 0.8f),
        RimLight = new(0.14f, 0.15f, 0.18f),
    };

    private static readonly Sky AlienDusk = new()
    {
        Zenith = Hex(0x0A1260),
        Horizon = Hex(0x35E0CE),
        FogStart = 58,
        FogEnd = 250,
        SunDirection = new(-0.5f, -0.72f, 0.45f),
        SunLight = new(0.42f, 0.38f, 0.32f),
        SkyLight = new(0.62f, 0.66f, 0.8f),
        GroundLight = new(0.66f, 0.54f, 0.68f),
        RimLight = new(0.1f, 0.26f, 0.26f),
    };

    private static readonly Sky Firelight = new()
    {
        Zenith = Hex(0x5A0A5E),
        Horizon = Hex(0xFFA23E),
        FogStart = 55,
        FogEnd = 210,
        SunDirection = new(0.5f, -0.65f, 0.55f),
        SunLight = new(0.47f, 0.42f, 0.32f),
        SkyLight = new(0.64f, 0.64f, 0.76f),
        GroundLight = new(0.76f, 0.6f, 0.58f),
        RimLight = new(0.34f, 0.16f, 0.06f),
    };

    /// <summary>
    /// Each read makes a new array with new entries around the same skies.
    /// </summary>
    public static SkyBoxs[] All =>
    [
        new(LevelType.Normal, Noon),
        new(LevelType.Halloween, Moonlight),
        new(LevelType.Christmas, WinterDawn),
        new(LevelType.Gloxen, AlienDusk),
        new(LevelType.Dralith, Firelight),
    ];

    /// <summary>
    /// Single throws if a look has no entry or more than one, so All must list each look in use
    /// exactly once.
    /// </summary>
    public static Sky Of(LevelType look) => All.Single(sky => sky.levelType == look).skyMaterial;
}
