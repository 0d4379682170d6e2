/*
 * Checks single models from ModelPoolManager: parking and reuse, the flash of a hit, anchors,
 * trails, held weapons and drawing without allocation. onField puts a model at the origin of the
 * current scene; a test then plays a clip and judges the skeleton's values or the picture that
 * PhotoStudio draws. xUnit makes a new instance of the class for each test, so each has its own
 * studio and disposes it. colourAt and inkedPixels draw before they read, so they show the present
 * state.
 */
using SkiaSharp;

namespace Evermarch.Game.Tests.Battle;

public sealed class ModelTests : IDisposable
{
    const int Rook = (int)ECharacterType.Actor_Ro;

    readonly PhotoStudio studio = new();

    static ModelPoolManager pool => ModelPoolManager.Instance;

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Models_come_back_in_the_order_they_were_parked_and_visible_again()
    {
        var (first, second) = (onField(Rook), onField(Rook));
        // Only the first is hidden before it is parked, so its return also shows that the pool
        // undoes the hiding.
        first.HideModel();
        pool.PutObject(Rook, first.Object);
        pool.PutObject(Rook, second.Object);
        Assert.False(studio.Shows(0, 1));

        // Parked models queue up: first in, first out.
        Assert.Same(first, onField(Rook));
        Assert.True(studio.Shows(0, 1));
        Assert.Same(second, onField(Rook));
    }

    [Fact]
    public void A_hit_pales_the_figure_without_blanking_it_and_passes()
    {
        var rook = onField(Rook);
        var skin = colourAt(0, 1);

        rook.PlayHitEffect();
        studio.Wait(0.02);
        // At least 60 more red than the skin proves the flash, and the cap of 220 keeps it short
        // of white.
        Assert.InRange(colourAt(0, 1).Red, skin.Red + 60, 220);

        // By now 0.14 seconds have passed since the hit, and the exact old colour must be back.
        studio.Wait(0.12);
        Assert.Equal(skin, colourAt(0, 1));
    }

    [Fact]
    public void Anchors_follow_the_clip_and_the_facing_without_being_drawn()
    {
        var rook = onField(Rook);
        rook.Skeleton.State.SetAnimation("Attack3", loop: false);
        Assert.True(rook.Fx.Position.X < 0, "On guard the near blade trails behind him.");

        rook.Skeleton.Advance(0.4f);
        // Kept before the flip, because the anchor's position is worked out from the current
        // facing.
        var tip = rook.Fx.Position;
        Assert.True(tip.X > 1, "The stab puts it far in front.");

        rook.Object.FlipX = true;
        // The model stands at x 0, so turning it round only changes the sign of x.
        Assert.Equal(tip with { X = -tip.X }, rook.Fx.Position);
    }

    [Fact]
    public void A_trail_shows_only_while_its_own_attack_plays_it()
    {
        var rook = onField(Rook);
        rook.Skeleton.State.SetAnimation("Attack1", loop: false);
        rook.Skeleton.Advance(0.33f);
        // The clip stays at 0.33 seconds from here on, so only a trail can change the count.
        var bare = inkedPixels();

        // Attack1 is playing, so a trail asked for under another animation must add no pixel.
        rook.PlayWeaponTrail(ESkeletonAnimationType.Attack2, speed: 1);
        rook.PlayWeaponTrail(ESkeletonAnimationType.HideModel, speed: 1);
        Assert.Equal(bare, inkedPixels());

        rook.PlayWeaponTrail(ESkeletonAnimationType.Attack1, speed: 1);
        Assert.True(inkedPixels() > bare);

        rook.StopWeaponTrail();
        Assert.Equal(bare, inkedPixels());
    }

    /// <summary>
    /// The weapon is named after the hero, not the skin. In these rows its number is the item id
    /// less 0, 20, 40 or 60, so 47 gives 7 and 65 gives 5.
    /// </summary>
    [Theory]
    [InlineData(ECharacterType.Actor_Ro, ECharacterType.Actor_Ro_Beast_Epic, 7, "Actor_Ro_Weapon_7", "Weapon_L Weapon_R")]
    [InlineData(ECharacterType.Actor_Wa, ECharacterType.Actor_Wa, 39, "Actor_Wa_Weapon_19", "Weapon")]
    [InlineData(ECharacterType.Actor_So, ECharacterType.Actor_So_Priest_Gold, 47, "Actor_So_Weapon_7", "Weapon")]
    [InlineData(ECharacterType.Actor_Ar, ECharacterType.Actor_Ar, 65, "Actor_Ar_Weapon_5", "weapon")]
    public void Heroes_hold_their_weapon_on_the_field_and_in_previews(
        ECharacterType hero, ECharacterType skin, long itemId, string weapon, string slots)
    {
        var model = onField((int)skin);
        var preview = new UISkeletonModel();

        model.ChangeWeaponSprite(hero, skin, itemId);
        preview.SetSkeletonModelForce(hero, (long)skin, itemId);

        // Same, not Equal: field model and preview must share the library's one part and hold no
        // copies.
        var expected = SkeletonLibrary.Get(weapon).PartOf(slot: 0);
        Assert.All(slots.Split(' '), slot => Assert.Same(expected, model.Skeleton.GetAttachment(slot)));
        Assert.All(slots.Split(' '), slot => Assert.Same(expected, preview.Skeleton.GetAttachment(slot)));
    }

    [Fact]
    public void A_running_figure_is_drawn_without_allocating()
    {
        var skeleton = onField((int)ECharacterType.Actor_So_Priest_Legend).Skeleton;
        skeleton.State.SetAnimation("Run", loop: true);
        // The first 60 frames take the allocations that happen only once, so that the next 60 can
        // be held to zero bytes.
        runFor(frames: 60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        runFor(frames: 60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Steps shorter than a blink and a run longer than the gap between two, so that both faces are drawn.
        void runFor(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                skeleton.Advance(0.1f);
                studio.Draw();
            }
        }
    }

    /// <summary>
    /// Position and scale are set anew, so that the tests' coordinates hold for a fresh model as
    /// well as for a reused one.
    /// </summary>
    static ModelEffect onField(int type)
    {
        var model = Application.Current.Scene.Add(pool.GetObject(type)!).Get<ModelEffect>();
        model.Object.LocalPosition = Vector3.Zero;
        model.Object.LocalScale = new Vector2(model.DefaultSize);
        return model;
    }

    SKColor colourAt(float x, float y)
    {
        studio.Draw();
        var pixel = studio.Camera.WorldToScreen(new Vector2(x, y));
        return studio.Picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    int inkedPixels()
    {
        studio.Draw();
        // The background is black, so every other colour counts as drawn.
        return studio.Picture.Pixels.Count(pixel => pixel != SKColors.Black);
    }
}
