/*
 * Checks that a long fight lives on pooled objects and that a model handed back belongs to its
 * next user alone.
 */
namespace Evermarch.Game.Tests.Battle;

public class PoolingTests
{
    [Fact]
    public void A_fight_with_every_skill_in_use_makes_no_new_objects_and_hardly_allocates()
    {
        using var arena = new Arena();
        foreach (var fighter in arena.Field.Entities)
            fighter.HitPoint.Current = fighter.HitPoint.Max = 1e12;
        arena.Field.Players.ForEach(hero => hero.IsAutoSkillEnabled = true);
        // Counted before the warm-up, so even the first use of a skill may not add a component.
        var objectsAtStart = countObjects();

        // Ten rounds of nine seconds, each closed by the ultimates, warm everything up before
        // memory is measured.
        for (var volley = 0; volley < 10; volley++)
        {
            arena.Player.Wait(9);
            arena.Field.Players.ForEach(hero => hero.TriggerUltimate());
        }
        var lostWhenWarm = hitPointsLost();

        const int frames = 3000;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        arena.Player.Frames(frames);
        // Whole-number division gives the average, so up to 767,999 bytes in 3000 frames still
        // pass.
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / frames;

        // Shows that blows still fell during the measured frames and the fight had not stalled.
        Assert.True(hitPointsLost() > lostWhenWarm);
        Assert.Equal(objectsAtStart, countObjects());
        Assert.InRange(bytesPerFrame, 0, 255);

        double hitPointsLost() => arena.Field.EnemyPlayers.Sum(Arena.LossOf);
        int countObjects() => arena.Player.App.Scene.GetAllInChildren<Component>().Count;
    }

    [Fact]
    public void A_returned_model_belongs_to_its_next_fighter_alone()
    {
        using var arena = Arena.Quiet();
        var first = arena.Dummy(2, ECharacterType.BeholderHigh_Dark);
        var model = first.ModelEffect!;
        // A living enemy keeps the wave from being won when the first one falls.
        arena.Dummy(5);
        arena.Kill(first);
        first.ReturnModel();

        var second = arena.Dummy(3, ECharacterType.BeholderHigh_Dark);
        arena.Field.EnemyPlayers.Remove(first);
        // The first fighter goes back to its pool only after its old model has a new owner, and
        // must not take that model along.
        arena.Field.PutObject(first);

        Assert.Same(model, second.ModelEffect);
        Assert.Equal((3, true), (model.Object.Position.X, model.Skeleton.Valid));
    }
}
