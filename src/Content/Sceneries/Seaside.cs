using static Engine.Graphics.Color;

namespace Content.Sceneries;

/// <summary>The places of a sunny town by the sea.</summary>
internal static class Seaside
{
    public static Diorama Harbour { get; } = new(nameof(Harbour))
    {
        Ground = Model.Of(m =>
        {
            m.Paving(new(1.5f, 1.1f), far: 20, Hex(0xF6DDB0), Hex(0xEBCB98));
            m.Field(Hex(0xD5B07E), far: 20);
        }),
        Props = Model.Of(m => m.Cylinder(0.3f, 1, Hex(0x34497A)).At(-5, 0.5f, 19.6f).InRow(5, x: 2.5f)),
        Distance = Model.Of(m => m.Field(Hex(0x1FB5E8), near: 20).At(y: -0.5f)),
        Life = () => [],
    };
}
