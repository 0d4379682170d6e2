/*
 * Checks the content of the character models: clips and events, anchors and slots, loop ends,
 * portraits and gear icons. Clips and rigs are read straight from SkeletonLibrary. The tests that
 * use ModelPoolManager or SpritePoolManager open a BareGame first and keep it until they end. Loop
 * ends are compared through placesAt, pictures through fingerprint.
 */
using System.Security.Cryptography;
using SkiaSharp;

namespace Evermarch.Game.Tests.Battle;

/// <summary>What the game expects of every model. The hits that skills wait for are checked with the tables.</summary>
public sealed class ModelContentTests
{
    static readonly ECharacterType[] Cast = [.. Enum.GetValues<ECharacterType>().Except([ECharacterType.None])];

    [Fact]
    public void Every_character_has_its_clips_and_raises_only_events_that_the_battle_knows() => Assert.All(Cast, type =>
    {
        var clips = SkeletonLibrary.Get($"{type}").Rig.Clips;
        // Except keeps what only the left side has, so the direction matters: a model may have
        // more clips than it needs, but no clip name outside the enum and no event besides the
        // three.
        Assert.Empty(clipsNeededBy(type).Except(clips.Keys));
        Assert.Empty(clips.Keys.Except(Enum.GetNames<ESkeletonAnimationType>()));
        Assert.Empty(clips.Values.SelectMany(clip => clip.Events, (_, e) => e.Name).Except(["Hit", "OnHit_Fx", "OnHit_Fx_Lite"]));
    });

    [Fact]
    public void Every_character_has_its_anchors_and_a_slot_for_all_that_it_holds()
    {
        using var game = new BareGame();
        Assert.All(Cast, type =>
        {
            var model = ModelPoolManager.Instance.GetObject((int)type)!.Get<ModelEffect>();
            // The damage anchor must lie above the ground and no higher than the anchor of the
            // health bar.
            Assert.InRange(model.Dummy_Damage.Position.Y, 0.01f, model.Dummy_HP.Position.Y);
            Assert.All(model.SpriteAttachers, held => Assert.NotNull(model.Skeleton.GetAttachment(held.Slot)));
        });
    }

    [Fact]
    public void Every_loop_ends_in_the_pose_that_it_began_in()
    {
        // Types that share a rig are checked once, by its name.
        var rigs = Cast.Select(type => SkeletonLibrary.Get($"{type}").Rig).DistinctBy(rig => rig.Name);
        // Zip pairs each bone at time 0 with the same bone at the clip's end. A shift of up to 0.5
        // is let pass.
        var jumps =
            from rig in rigs
            from clip in rig.Clips.Values
            where clip.Name is "Run" or "Stand" or "Stand_Battle"
            where placesAt(rig, clip, 0).Zip(placesAt(rig, clip, clip.Duration), SKPoint.Distance).Any(jump => jump > 0.5f)
            select $"{rig.Name} {clip.Name}";

        Assert.Empty(jumps);
    }

    [Fact]
    public void Every_character_has_a_living_and_a_fallen_portrait()
    {
        using var game = new BareGame();
        var sprites = SpritePoolManager.Instance;

        Assert.All(Cast, type => Assert.NotEqual(
            fingerprint(sprites.GetCharPortrait(type, isNormal: true)),
            fingerprint(sprites.GetCharPortrait(type, isNormal: false))));
        Assert.Null(sprites.GetCharPortrait(ECharacterType.None, isNormal: true));
    }

    [Fact]
    public void No_two_weapons_or_armours_have_the_same_icon()
    {
        using var game = new BareGame();
        // The range goes by the numeric order of the enum and leaves out both ends.
        var gear = Enum.GetValues<EItemSkinType>().Where(type => type is > EItemSkinType.None and < EItemSkinType.FlyPig_Orange);

        var twins = gear.GroupBy(type => fingerprint(SpritePoolManager.Instance.GetItemIconSprite(type)))
            .Where(group => group.Count() > 1);

        Assert.Empty(twins.Select(group => string.Join(" = ", group)));
    }

    /// <summary>
    /// The pet range compares enum numbers, so a type added between its two ends would need only
    /// three clips. Types that no other arm names need all seven.
    /// </summary>
    static string[] clipsNeededBy(ECharacterType type) => type switch
    {
        ECharacterType.TreasureChest => ["Stand", "Hit1"],
        >= ECharacterType.FlyPig_Orange and <= ECharacterType.BabyDragon_Yellow => ["Run", "Stand", "Stand_Battle"],
        _ => ["Run", "Stand", "Stand_Battle", "Attack1", "Attack2", "Hit1", "Hit2"],
    };

    // A point beside each pivot, so that a turn shows as well as a shift. What has faded out may jump.
    static IEnumerable<SKPoint> placesAt(Rig rig, Clip clip, float time)
    {
        var pose = new Pose(rig);
        pose.Take(clip, time);
        // A bone that is faded at both ends yields the same empty point twice, so its distance is
        // 0.
        return rig.Bones.Select((bone, index) =>
            pose.AlphaOf(index) < 0.01f ? SKPoint.Empty : pose.Locate(new RigAnchor(index, bone.Pivot + new SKPoint(30, 0))));
    }

    /// <summary>
    /// Equal pixel bytes give equal strings. A missing sprite or one without a fully opaque pixel
    /// fails here, so blank pictures never get as far as a comparison.
    /// </summary>
    static string fingerprint(Sprite? sprite)
    {
        Assert.NotNull(sprite);
        using var pixels = SKBitmap.FromImage(sprite.ImageAt(0.5f));
        Assert.Contains(pixels.Pixels, pixel => pixel.Alpha == 255);
        return Convert.ToHexString(SHA256.HashData(pixels.GetPixelSpan()));
    }
}
