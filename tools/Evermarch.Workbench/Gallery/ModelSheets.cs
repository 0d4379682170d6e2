/*
 * Draws the character types standing, one sheet for each group, then the clips of each distinct
 * rig as rows of frames, then portraits and item icons. For the figures, cellOf sizes the cells
 * from the rig's bounds, and drawFigure fills one by adding a model to the current scene, posing
 * it, painting its renderers onto the sheet and destroying it. That scene has to exist, so Write
 * needs a running game.
 */
using SkiaSharp;

namespace Evermarch.Workbench;

/// <summary>Contact sheets of the cast at the size that a player sees: models, clips, portraits and item icons.</summary>
static class ModelSheets
{
    const float PixelsPerUnit = 89;
    const int FramesPerClip = 9;

    public static void Write(Album album)
    {
        var cast = Enum.GetValues<ECharacterType>().Where(type => type >= 0).ToList();
        foreach (var group in cast.GroupBy(groupOf))
            writeModels(album.FileFor($"models-{group.Key}.png"), [.. group]);
        foreach (var type in cast.DistinctBy(type => dataOf(type).Rig.Name))
            writeClips(album.FileFor($"clips-{dataOf(type).Rig.Name.Replace(' ', '-')}.png"), type);

        var sprites = SpritePoolManager.Instance;
        // Each type is asked for two portraits, one for each value of the flag; writeIcons drops
        // those that come back null.
        writeIcons(album.FileFor("portraits.png"), cast.SelectMany(_ => new[] { true, false }, sprites.GetCharPortrait));
        writeIcons(album.FileFor("item-icons.png"), Enum.GetValues<EItemSkinType>().Select(sprites.GetItemIconSprite));
    }

    /// <summary>
    /// The ranges go by the numeric order of the enum, so a member inserted there may change
    /// groups. Armour is split by the third part of the name: Actor_Ro_Nights_Silver goes to
    /// armour-Nights.
    /// </summary>
    static string groupOf(ECharacterType type) => type switch
    {
        < ECharacterType.Slime_Red => "heroes",
        >= ECharacterType.Admin_NoFace and <= ECharacterType.Admin_Stone => "bosses",
        >= ECharacterType.Actor_Ro_Nights_Silver and <= ECharacterType.Actor_Ar_Priest_Legend =>
            $"armour-{$"{type}".Split('_')[2]}",
        >= ECharacterType.FlyPig_Orange and <= ECharacterType.BabyDragon_Yellow => "pets",
        _ => "monsters",
    };

    static SkeletonData dataOf(ECharacterType type) => SkeletonLibrary.Get(type.ToString());

    static void writeModels(string file, List<ECharacterType> types)
    {
        // The largest width and the largest height, which may come from different types, so that
        // one cell size does for the whole group.
        var cell = types.Select(cellOf).Aggregate(Vector2.Max);
        using var sheet = new Sheet(cell, columns: Math.Min(types.Count, cell.X > 300 ? 3 : 8), types.Count);
        foreach (var type in types)
            sheet.Add(type.ToString(), context => drawFigure(context, cell, type, "Stand", time: 0));
        sheet.Save(file);
    }

    static void writeClips(string file, ECharacterType type)
    {
        var clips = dataOf(type).Rig.Clips.Values;
        var cell = cellOf(type);
        using var sheet = new Sheet(cell, FramesPerClip, clips.Count() * FramesPerClip);
        foreach (var clip in clips)
        {
            foreach (var time in momentsOf(clip))
            {
                // Exact comparison works because momentsOf copies the event's own time into the
                // frame.
                var hit = clip.Events.Any(e => e.Time == time) ? " HIT" : "";
                sheet.Add($"{clip.Name} {time:0.00}{hit}", context => drawFigure(context, cell, type, clip.Name, time));
            }
        }
        sheet.Save(file);
    }

    /// <summary>Evenly spread, but for the nearest to each event, which moves onto it.</summary>
    static float[] momentsOf(Clip clip)
    {
        var moments = Enumerable.Range(0, FramesPerClip).Select(frame => clip.Duration * frame / FramesPerClip).ToArray();
        // In a clip of 0.9 s the frames stand 0.1 s apart. An event at 0.43 s takes over frame 4,
        // and one at the very end, which would round to 9, is held to frame 8. Where two events
        // land on one frame, the later in the list wins.
        foreach (var e in clip.Events)
            moments[Math.Min((int)MathF.Round(e.Time / clip.Duration * FramesPerClip), FramesPerClip - 1)] = e.Time;
        return moments;
    }

    static void writeIcons(string file, IEnumerable<Sprite?> candidates)
    {
        var icons = candidates.OfType<Sprite>().ToList();
        using var sheet = new Sheet(new Vector2(84), columns: 20, icons.Count);
        foreach (var icon in icons)
            sheet.Add("", context => context.DrawSprite(icon, SKRect.Create(4, 4, 76, 76)));
        sheet.Save(file);
    }

    /// <summary>
    /// Extents of 0.5 by 1 give 0.5 * 2 * 89 + 110 = 199 pixels across and 1 * 2 * 89 + 76 = 254
    /// down, or 270 by 396 for a boss.
    /// </summary>
    static Vector2 cellOf(ECharacterType type) =>
        ModelBounds.Of(dataOf(type)).Extents * 2 * PixelsPerUnit * (groupOf(type) == "bosses" ? 1.8f : 1) + new Vector2(110, 76);

    static void drawFigure(DrawContext context, Vector2 cell, ECharacterType type, string clip, float time)
    {
        var model = Application.Current.Scene.Add(ModelEffect.CreateModel(dataOf(type)));
        var effect = model.Get<ModelEffect>();
        model.LocalScale = new Vector2(groupOf(type) == "bosses" ? effect.BossSize : effect.DefaultSize);
        effect.Skeleton.State.SetAnimation(clip, loop: clip is "Run" or "Stand" or "Stand_Battle");
        effect.Skeleton.Advance(time);
        // Parse throws for a name that ESkeletonAnimationType lacks, so a new clip needs a member
        // there.
        effect.PlayWeaponTrail(Enum.Parse<ESkeletonAnimationType>(clip), speed: 1);

        // Moving before scaling keeps the offset in pixels: 46% across, and 24 above the cell's
        // bottom edge.
        context.Canvas.Translate(cell.X * 0.46f, cell.Y - 24);
        context.Canvas.Scale(PixelsPerUnit);
        var shown = model.GetAllInChildren<Renderer>().Where(r => r.IsRunning);
        // Lower layers go first, and within a layer the greater Z, so that the smaller Z covers
        // it.
        foreach (var renderer in shown.OrderBy(r => (r.Layer, -r.Object.Position.Z)))
            renderer.DrawInPlace(context);

        // Marks where the health bar hangs. Canvas y runs down and the model's runs up, hence the
        // minus.
        var bar = effect.Dummy_HP.Position;
        context.Canvas.DrawRect(bar.X - 0.3f, -bar.Y - 0.02f, 0.6f, 0.04f, context.Fill(Color.Black.WithAlpha(0.2f)));
        model.Destroy();
    }
}
