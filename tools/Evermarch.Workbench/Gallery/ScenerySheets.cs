/*
 * Paints two kinds of sheet: the maps as whole screens with the same six fighters on them, up to
 * four to a sheet, and the effects as strips of eight frames. stagingOf picks an effect's cell,
 * zoom, origin and ground, and effects with the same staging share sheets. Fields are built in the
 * current scene and destroyed after drawing, so a game must be running; effects are drawn straight
 * from a Playback.
 */
using SkiaSharp;

namespace Evermarch.Workbench;

/// <summary>Contact sheets of the landscapes, with fighters on them, and strips of frames of every effect.</summary>
static class ScenerySheets
{
    /// <summary>
    /// Pixels from the top of the screen down to where the scene's y is 0.
    /// </summary>
    const float GroundLine = 471;
    const int FramesPerStrip = 8, StripsPerSheet = 8;

    static readonly Vector2 Screen = new(Display.Width, Display.Height);

    /// <summary>
    /// X is in scene units from the middle of the screen; drawField mirrors those above 0.
    /// </summary>
    static readonly (ECharacterType Type, float X)[] Cast =
    [
        (ECharacterType.Actor_Ar, -4.4f), (ECharacterType.Actor_So, -3), (ECharacterType.Actor_Wa, -1.6f),
        (ECharacterType.Actor_Ro, -0.2f), (ECharacterType.Slime_Red, 1.6f), (ECharacterType.Beholder_Dark, 3.8f),
    ];

    public static void Write(Album album)
    {
        writeBackdrops(album);
        writeEffects(album);
    }

    static void writeBackdrops(Album album)
    {
        foreach (var maps in Enum.GetValues<EMapType>().Chunk(4))
        {
            using var sheet = new Sheet(Screen, columns: 2, maps.Length);
            foreach (var map in maps)
                sheet.Add("", context => drawField(context, map));
            sheet.Save(album.FileFor($"backdrops-{maps[0]}.png"));
        }
    }

    static void writeEffects(Album album)
    {
        var shown = ParticleEffect.Names.Where(name => name.Split('_')[0] is not ("Part" or "Weather"));
        // Grouping works although each effect gets a new Staging, because records compare by
        // value.
        foreach (var family in shown.GroupBy(stagingOf))
        {
            var page = 0;
            // Twenty effects of one family make pages 1 to 3, with 8, 8 and 4 strips.
            foreach (var names in family.Chunk(StripsPerSheet))
                writeStrips(album.FileFor($"effects-{family.Key.Name}-{++page}.png"), names, family.Key);
        }
    }

    /// <summary>
    /// Order matters: the four ultimates would also match the Direction arm further down. A name
    /// that gets as far as that arm must hold an underscore, or it has no second part and the index
    /// throws.
    /// </summary>
    static Staging stagingOf(string effect) => effect switch
    {
        "Fx_Direction_Ro1" or "Fx_Direction_Wa1" or "Fx_Direction_So1" or "Fx_Direction_Ar1" =>
            new("ultimates", Screen / 3, Zoom: 1 / 3f, Origin: new(0.55f, 0.7f), Color.Rgb(0x202838)),
        _ when effect.StartsWith("FX_Scene") => new("scene", Screen / 4, Zoom: 0.25f, Origin: new(0.5f), Color.Rgb(0x70a8a0)),
        _ when effect.Split('_')[1] is "Direction" or "Boss" || effect is "Fx_Object_Summon" =>
            new("skills", new(400, 190), Zoom: 0.4f, Origin: new(0.5f, 0.8f), Color.Rgb(0x88b890)),
        _ when effect.StartsWith("Ui") => new("screens", new(250), Zoom: 1, Origin: new(0.5f), Color.Rgb(0x3c3058)),
        _ => new("hits", new(250, 200), Zoom: 1, Origin: new(0.5f), Color.Rgb(0x88b890)),
    };

    static void writeStrips(string file, string[] names, Staging staging)
    {
        using var sheet = new Sheet(staging.Cell, FramesPerStrip, names.Length * FramesPerStrip);
        foreach (var name in names)
        {
            var effect = ParticleEffect.Load(name);
            // An effect without a finite duration is shown for one second.
            var length = float.IsFinite(effect.Duration) ? effect.Duration : 1;
            for (var frame = 0; frame < FramesPerStrip; frame++)
            {
                // Each frame is taken 0.7 of the way through its eighth: a length of 1.6 s gives
                // 0.14 s to 1.54 s, which leaves out the very start and the very end.
                var time = length * (frame + 0.7f) / FramesPerStrip;
                sheet.Add($"{name} {time:0.00}", context => drawFrame(context, effect, time, staging));
            }
        }
        sheet.Save(file);
    }

    static void drawFrame(DrawContext context, ParticleEffect effect, float time, Staging staging)
    {
        // The clip comes first, since DrawColor fills all that it leaves open. The bottom 15
        // pixels of the cell stay unpainted.
        context.Canvas.ClipRect(SKRect.Create(1, 1, staging.Cell.X - 2, staging.Cell.Y - 16));
        context.Canvas.DrawColor(staging.Ground);
        // Origin is a fraction of the cell: for skills, 0.5 and 0.8 of 400 by 190 is the point
        // 200, 152.
        context.Canvas.Translate(staging.Cell * staging.Origin);
        context.Canvas.Scale(Backdrop.PixelsPerUnit * staging.Zoom);
        // What lies behind is painted first, and both passes share the time and the seed so that
        // they belong together.
        effect.Draw(context, new Playback(time, Seed: 1) { IsBehind = true });
        effect.Draw(context, new Playback(time, Seed: 1));
    }

    static void drawField(DrawContext context, EMapType map)
    {
        var field = Application.Current.Scene.Add(new SceneObject("Field", new Backdrop { AutoScroll = 0 }));
        field.Get<Backdrop>().Show(map);
        foreach (var (type, x) in Cast)
        {
            var model = field.Add(ModelEffect.CreateModel(SkeletonLibrary.Get(type.ToString())));
            var figure = model.Get<ModelEffect>();
            (model.LocalPosition, model.FlipX) = (new Vector3(x, 0.2f, 0), x > 0);
            model.LocalScale = new Vector2(figure.DefaultSize);
            figure.Skeleton.State.SetAnimation("Stand", loop: true);
        }

        context.Canvas.ClipRect(SKRect.Create(Screen.X, Screen.Y));
        context.Canvas.Translate(Screen.X / 2, GroundLine);
        context.Canvas.Scale(Backdrop.PixelsPerUnit);
        // OrderBy is stable, so renderers of one layer keep the order in which GetAllInChildren
        // lists them.
        foreach (var renderer in field.GetAllInChildren<Renderer>().Where(r => r.IsRunning).OrderBy(r => r.Layer))
            renderer.DrawInPlace(context);
        field.Destroy();
    }

    /// <summary>How a family of effects is shown: the size of a frame, and where in it the effect stands.</summary>
    sealed record Staging(string Name, Vector2 Cell, float Zoom, Vector2 Origin, Color Ground);
}
