using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Desktop;

/// <summary>A drawn frame, as <see cref="Color.Packed"/> pixels row by row from the bottom.</summary>
public sealed record Picture(int Width, int Height, uint[] Pixels)
{
    /// <summary>The colour at a position on the game's screen, whatever the size of the picture.</summary>
    public Color At(Vector2 screenPoint)
    {
        var pixel = screenPoint / Screen.Size * new Vector2(Width, Height);
        return Color.Unpack(Pixels[(int)pixel.Y * Width + (int)pixel.X]).WithAlpha(1);
    }

    public uint[] PixelsFromTop() => [.. Pixels.Chunk(Width).Reverse().SelectMany(row => row)];

    public void SavePng(string path)
    {
        var opaque = Array.ConvertAll(PixelsFromTop(), pixel => pixel | Color.Black.Packed);
        var bytes = MemoryMarshal.AsBytes(opaque.AsSpan()).ToArray();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(bytes, Width, Height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
