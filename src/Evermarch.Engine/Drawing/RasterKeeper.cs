namespace Evermarch.Engine.Drawing;

/// <summary>Lets go of the rasters of sprites that have not been drawn for a while, so that a long march does not pile them up.</summary>
sealed class RasterKeeper
{
    const int FramesPerSweep = 1000;

    readonly HashSet<Sprite> drawnLately = [], held = [];
    int frames;

    public void NoteDrawn(Sprite sprite) => drawnLately.Add(sprite);

    public void BeginFrame()
    {
        if (++frames % FramesPerSweep != 0)
            return;

        foreach (var sprite in held)
        {
            if (!drawnLately.Contains(sprite))
                sprite.Release();
        }
        held.Clear();
        foreach (var sprite in drawnLately)
            held.Add(sprite);
        drawnLately.Clear();
    }
}
