using Desktop;

namespace Harness;

/// <summary>The pictures in docs/. Tests make them, and keep them when SHEETS names a folder.</summary>
public static class ContactSheet
{
    /// <summary>Lays pictures of one size out in rows, from the top left.</summary>
    public static Picture Of(IReadOnlyList<Picture> pictures, int columns)
    {
        var (width, height, rows) = (pictures[0].Width, pictures[0].Height, (pictures.Count + columns - 1) / columns);
        var sheet = new Picture(width * columns, height * rows, new uint[width * columns * height * rows]);
        foreach (var (i, picture) in pictures.Index())
        {
            var corner = (rows - 1 - i / columns) * height * sheet.Width + i % columns * width;
            for (var y = 0; y < height; y++)
                Array.Copy(picture.Pixels, y * width, sheet.Pixels, corner + y * sheet.Width, width);
        }

        return sheet;
    }

    public static void KeepAs(this Picture sheet, string fileName)
    {
        if (Environment.GetEnvironmentVariable("SHEETS") is { } folder)
            sheet.SavePng(Path.Combine(folder, fileName));
    }
}
