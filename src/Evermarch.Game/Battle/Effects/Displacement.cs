namespace Evermarch.Game.Battle;

/// <summary>A crowd control that throws its victim across the field and ends when it lands. No skill uses one yet.</summary>
public abstract class Displacement : DurableEffectBase
{
    Tween? jump;

    public void SetState(Vector3 senderPosition)
    {
        entity.CancelSkill();
        var landing = entity.CurrentPosition with { X = landingX(senderPosition) };
        if (landing == entity.CurrentPosition)
            return;

        entity.StopMoving();
        InStatus = true;
        jump?.Kill();
        jump = Tween.Jump(Object, landing, height: 1, hops: 1, duration: 0.5f).OnComplete(ReleaseFromState);
    }

    protected abstract float landingX(Vector3 senderPosition);

    protected override void getOutOfState()
    {
        jump?.Kill();
        entity.ResumeMoving();
    }
}

/// <summary>Throws its victim to the sender.</summary>
public sealed class Pull : Displacement
{
    protected override float landingX(Vector3 senderPosition) =>
        Math.Clamp(senderPosition.X, ConstantVars.MapMinX, ConstantVars.MapMaxX);
}

/// <summary>Throws its victim away from the sender, but not out of the view.</summary>
public sealed class KnockBack : Displacement
{
    const float Distance = 2;

    protected override float landingX(Vector3 senderPosition)
    {
        var x = entity.CurrentPosition.X;
        var camera = InGameManager.Instance.MainCamTransform.Get<Camera>();
        var centre = camera.Object.Position.X;
        return Math.Clamp(x + Distance * Math.Sign(x - senderPosition.X), centre - camera.HalfWidth, centre + camera.HalfWidth);
    }
}
