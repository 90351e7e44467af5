namespace Content.Sceneries;

/// <summary>What a place is made of: a few merged meshes, each drawn its own way, and what moves.</summary>
internal sealed class Diorama(string name)
{
    public required Mesh Ground { get; init; }

    /// <summary>What stands just behind the action, and alone casts shadows.</summary>
    public required Mesh Props { get; init; }

    public required Mesh Distance { get; init; }

    /// <summary>What shines by itself.</summary>
    public Mesh? Glow { get; init; }

    /// <summary>Halos and beams, sculpted from back to front.</summary>
    public Mesh? Haze { get; init; }

    public required Func<SceneObject[]> Life { get; init; }

    public SceneObject Build()
    {
        var place = new SceneObject(name).Holding(new SceneObject(nameof(Props)).Shows(Props));
        AddLayer(nameof(Ground), Ground, Material.Default);
        AddLayer(nameof(Distance), Distance, Material.Default);
        AddLayer(nameof(Glow), Glow, Materials.Glowing);
        AddLayer(nameof(Haze), Haze, Materials.SeeThrough);
        return place.Holding(Life());

        void AddLayer(string layer, Mesh? mesh, Material material)
        {
            if (mesh is not null)
                place.AddChild(new SceneObject(layer).Shows(mesh, material, castsShadow: false));
        }
    }
}
