using SkiaSharp;

namespace Evermarch.Workbench;

/// <summary>Contact sheets of the icons, each on a panel's violet, large and at the size that it has on a button.</summary>
static class IconSheets
{
    static readonly string[] Folders =
        ["icons", "icons/skills", "icons/investments", "icons/quests", "icons/boxes", "icons/boosts", "icons/tiers"];

    public static void Write(Album album)
    {
        foreach (var art in Folders)
        {
            var paths = SpriteLibrary.List(art).ToList();
            using var sheet = new Sheet(new Vector2(170, 128), columns: Math.Min(paths.Count, 8), paths.Count);
            foreach (var path in paths)
                sheet.Add(Path.GetFileName(path), context => draw(context, SpriteLibrary.Get(path)));
            sheet.Save(album.FileFor($"{art.Replace('/', '-')}.png"));
        }
    }

    static void draw(DrawContext context, Sprite icon)
    {
        context.Canvas.DrawRoundRect(SKRect.Create(4, 4, 162, 108), 12, 12, context.Fill(Color.Rgb(0x4b3b72)));
        context.DrawSprite(icon, SKRect.Create(12, 10, 96, 96));
        context.DrawSprite(icon, SKRect.Create(120, 42, 32, 32));
    }
}
