/*
 * Draws an emitter's particles at any moment straight from the playback time, keeping no list of
 * them. Link must run first, to load the picture or nested effect and settle the life. Draw then
 * picks the stream or the bursts, which work out the births so far, and draw places, tints and
 * scales each living particle.
 */
using SkiaSharp;

namespace Evermarch.Engine.Particles;

sealed partial class Emitter
{
    // Particles are soft and brief; sharper rasters of the large ones would only cost memory.
    const float SharpestRaster = 2;

    /// <summary>
    /// Link sets one of these two, and draw takes inner being null to mean that there is a picture.
    /// </summary>
    Sprite? picture;
    ParticleEffect? inner;

    /// <summary>When its last particle is gone; infinite when it goes on until stopped.</summary>
    internal float End => Hold ? float.PositiveInfinity : Times[^1] + (Rate > 0 ? During : Stagger * (Count - 1)) + Life.Most;

    internal bool DrawsBehind => inner?.DrawsBehind ?? Behind;

    internal void Link()
    {
        if (Effect is not null)
            inner = ParticleEffect.Load(Effect);
        else
            picture = SpriteLibrary.Get($"particles/{Sprite}");

        // An emitter of an effect may leave out its life and take the effect's duration. An
        // endless effect still needs one of its own, since an infinite life is refused below.
        if (Life.Most == 0)
            Life = inner?.Duration ?? 0;
        if (Life.Least <= 0 || !float.IsFinite(Life.Most))
            throw new InvalidDataException($"The emitter of {Sprite ?? Effect} needs a life.");
    }

    internal void Draw(DrawContext context, in Playback playback)
    {
        // A picture is drawn in the one pass that matches Behind. A nested effect may have
        // emitters in both, so it is left out only of the behind pass, when it has nothing there.
        if (inner is null ? Behind != playback.IsBehind : playback.IsBehind && !inner.DrawsBehind)
            return;

        // Stopping ends the births, but particles already born live out their time. Held bursts
        // vanish at once instead.
        var lastBirth = Math.Min(playback.Time, playback.StopTime);
        if (Rate > 0)
            drawStream(context, playback, lastBirth);
        else if (!Hold || playback.Time < playback.StopTime)
            drawBursts(context, playback, lastBirth);
    }

    void drawStream(DrawContext context, in Playback playback, double lastBirth)
    {
        // Only births recent enough to be alive are visited: at 10 a second from time 0, with a
        // longest life of 2, time 5 visits 30 to 50. The cost therefore does not grow with the
        // playing time.
        var oldest = (long)Math.Ceiling(Math.Max(playback.Time - Life.Most - Times[0], 0) * Rate);
        var newest = (long)Math.Floor(Math.Min(lastBirth - Times[0], During) * Rate);
        for (var i = oldest; i <= newest; i++)
            draw(context, playback, new Particle(Playback.Mix(playback.Seed, (uint)i), 0, Times[0] + i / (double)Rate));
    }

    void drawBursts(DrawContext context, in Playback playback, double lastBirth)
    {
        for (var burst = 0; burst < Times.Length; burst++)
        {
            for (var i = 0; i < Count && Times[burst] + i * Stagger <= lastBirth; i++)
            {
                // The number runs on through all bursts, so a particle keeps its seed from frame
                // to frame and bursts differ from each other.
                var seed = Playback.Mix(playback.Seed, (uint)(burst * Count + i));
                draw(context, playback, new Particle(seed, i, Times[burst] + i * Stagger));
            }
        }
    }

    void draw(DrawContext context, in Playback playback, in Particle particle)
    {
        var age = (float)(playback.Time - particle.Birth);
        var lives = age / Life.At(particle.Roll(Trait.Life));
        if (lives >= 1 && !Hold)
            return;

        // Only held particles get past 1, and this starts their curves again: age 5 with a life of
        // 2 gives 2.5, so 0.5.
        var progress = lives % 1;
        var tint = playback.Tint * Color.At(progress) * Tints.Pick(particle.Roll(Trait.Tint));
        tint = tint.WithAlpha(tint.A * Alpha.At(progress));
        var size = Size.At(particle.Roll(Trait.Size)) * Scale.At(progress);
        var (position, rotation) = pose(particle, age);
        if (World && playback.Trail is { } trail)
            position += trail.OffsetAt(particle.Birth);

        var canvas = context.Canvas;
        canvas.Save();
        // Field y points up and canvas y down, so both height and turn change sign. The last
        // transform acts on the picture first, so Squash flattens it after it has been turned.
        canvas.Translate(position.X, -position.Y);
        canvas.Scale(1, Squash);
        canvas.RotateDegrees(-rotation);
        canvas.Scale(size * ScaleX.At(progress), size * ScaleY.At(progress));
        if (inner is not null)
            inner.Draw(context, new Playback(age, particle.Seed) { Tint = tint, IsBehind = playback.IsBehind });
        else
            drawPicture(context, picture!, tint, playback.PixelsPerUnit);
        canvas.Restore();
    }

    // One raster, fit for the largest that a particle grows, serves its whole life.
    void drawPicture(DrawContext context, Sprite sprite, Color tint, float pixelsPerUnit)
    {
        if (sprite.SizeFor(context) is not { } size)
            return;

        var height = size.Y / size.X;
        // The picture is drawn 1 wide, as the canvas is already scaled. A Pivot.Y of 0 puts its
        // bottom edge on the particle, and 1 its top edge.
        var area = SKRect.Create(-Pivot.X, (Pivot.Y - 1) * height, 1, height);
        var sharpness = Math.Min(pixelsPerUnit * Size.Most * Scale.Peak / size.X, SharpestRaster);
        context.DrawSprite(sprite, sharpness, area, context.TintPaint(tint, Additive));
    }
}
