namespace Engine;

/// <summary>
/// Something that many objects share, such as a mesh or a sound. Copying an object never copies its assets.
/// </summary>
public abstract class Asset
{
    [Authored] public string Name { get; set; } = "";
}
