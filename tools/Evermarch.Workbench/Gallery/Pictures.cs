/*
 * Encodes a surface as a PNG file, making its folder first; GetFullPath gives even a bare file
 * name a folder.
 */
using SkiaSharp;

namespace Evermarch.Workbench;

/// <summary>Writes pictures to disk.</summary>
public static class Pictures
{
    public static void Save(SKSurface surface, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
