using SkiaSharp;

namespace Evermarch.Engine.Drawing;

/// <summary>The bands in which the field is drawn, back to front. Within one, the greater z is drawn first.</summary>
public enum SortingLayer { Backdrop, Darkening, Shadows, Figures, Foreground, Effects, Overlay }

/// <summary>Marks an object that draws the renderers below it itself, in place of the field's camera.</summary>
public interface IRendererHost;

/// <summary>Something drawn on the field, at its object's place.</summary>
public abstract class Renderer : Component
{
    public SortingLayer Layer { get; set; } = SortingLayer.Figures;

    /// <summary>It is skipped when its object is further than this beyond the side of the view.</summary>
    public float Reach { get; set; } = 8;

    internal float Depth { get; set; }

    /// <summary>Draws in the object's own space, in units, with y running down.</summary>
    protected abstract void Draw(DrawContext context);

    /// <summary>Draws on a canvas that stands at the origin of the field.</summary>
    public void DrawInPlace(DrawContext context)
    {
        var m = Object.LocalToWorld;
        var saved = context.Canvas.Save();
        try
        {
            context.Canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
            Draw(context);
        }
        catch (Exception exception)
        {
            Enabled = false;
            Log.Error(exception);
        }
        context.Canvas.RestoreToCount(saved);
    }

    protected override void OnEnable() => App.Renderers.Add(this);

    protected override void OnDisable() => App.Renderers.Remove(this);
}

/// <summary>The enabled renderers of the field.</summary>
sealed class RendererList
{
    readonly List<Renderer> all = [];
    readonly List<Renderer> inView = [];

    public void Add(Renderer renderer)
    {
        if (renderer.Object.GetInParents<IRendererHost>() is null)
            all.Add(renderer);
    }

    public void Remove(Renderer renderer) => all.Remove(renderer);

    public void Draw(DrawContext context, Camera camera)
    {
        collect(camera);
        var saved = context.Canvas.Save();
        camera.Aim(context.Canvas);
        var isPastBackdrop = false;
        foreach (var renderer in inView)
        {
            // The landscape covers the whole field several deep, so the driver gets on with it while the rest is recorded.
            if (!isPastBackdrop && renderer.Layer > SortingLayer.Backdrop)
            {
                isPastBackdrop = true;
                context.Submit();
            }
            renderer.DrawInPlace(context);
        }
        context.Canvas.RestoreToCount(saved);
    }

    // An insertion sort: it is stable, so equals do not flicker, and the list is short.
    void collect(Camera camera)
    {
        inView.Clear();
        var centre = camera.ViewCentre.X;
        foreach (var renderer in all)
        {
            var position = renderer.Object.Position;
            if (Math.Abs(position.X - centre) > camera.HalfWidth + renderer.Reach)
                continue;

            renderer.Depth = position.Z;
            var index = inView.Count;
            while (index > 0 && isBehind(renderer, inView[index - 1]))
                index--;
            inView.Insert(index, renderer);
        }
    }

    static bool isBehind(Renderer a, Renderer b) => a.Layer != b.Layer ? a.Layer < b.Layer : a.Depth > b.Depth;
}
