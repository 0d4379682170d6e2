namespace Evermarch.Game.Battle;

public partial class EntityBase
{
    const float DashSpeed = 20;

    // A stagger: thrown too far, rebounding, settling.
    static readonly float[] PushBackSteps = [1.1f, 0.7f, 0.8f, 0.9f];

    Vector3 targetPos;
    float arrivalDistance = 0.5f;
    bool hasArrived, canMove, isMoving;
    Routine? pushBackRoutine;

    public Vector3 CurrentPosition => Object.Position;
    public bool IsMoving => isMoving && canMove;

    /// <summary>A dash is under way.</summary>
    public bool IsMovingFast { get; private set; }

    /// <summary>A pet is running off the field.</summary>
    public bool IsFleeing { get; protected set; }

    public bool IsLookingAtRight { get; private set; }

    /// <summary>The way that its model faces.</summary>
    public Vector3 Forward => model is { FlipX: true } ? -Vector3.UnitX : Vector3.UnitX;

    /// <summary>The step of every frame, for a living fighter.</summary>
    public void MoveUpdate()
    {
        var seconds = Time.DeltaTime;
        if (IsPlayer && IsInCombat || PlayerType == EPlayerType.NonPlayerPvP)
            CombatTime += seconds;
        if (isPet || canMove && !isChest && !IsStunned)
            doMove(seconds);

        entitySkillCoolTimer.CustomUpdate(seconds);
        skeletonAnimation?.Advance(seconds);
        updateTexts(seconds);
    }

    public void MoveTo(Vector3 pos, float arrivalDistance)
    {
        this.arrivalDistance = arrivalDistance;
        targetPos = pos;
        LookAt(pos);
        hasArrived = false;
    }

    public void MoveTo(EntityBase target, float arrivalDistance)
    {
        CurrentTarget = target;
        MoveTo(target.CurrentPosition, arrivalDistance);
    }

    public void StopMoving() => canMove = isMoving = false;

    public void ResumeMoving() => canMove = true;

    /// <summary>How near it must come for a skill to reach, with a margin so that the reach is never in doubt.</summary>
    public float GetArrivalDistance(float skillRange, float targetExtentX) =>
        ExtentsX + skillRange + targetExtentX - (IsBoss ? 0.2f : 0.1f);

    public float DistanceTo(EntityBase other) => FormularManager.GetDistanceBetweenUnits(CurrentPosition, other.CurrentPosition);

    public void LookAt(Vector3 posToLookAt)
    {
        if (model is null || IsStunned)
            return;

        var x = CurrentPosition.X;
        var right = Alignment == EAlignmentEnum.Lawful ? posToLookAt.X >= x : posToLookAt.X > x;
        if (right ? IsLookingAtRight : !IsLookingAtRight && model.FlipX)
            return;

        IsLookingAtRight = right;
        model.FlipX = !right;
        setEntityCanvasPos();
    }

    /// <summary>Turns the model, and only the model, toward the other side's end of the field.</summary>
    public void LookAtRightDirection() => model?.FlipX = Alignment != EAlignmentEnum.Lawful;

    public void PushBackward()
    {
        if (IsDead)
            return;

        StopRoutine(pushBackRoutine);
        playSceneEffect(igm.FX_Scene_Focus);
        pushBackRoutine = StartRoutine(pushBackward());
    }

    protected internal virtual void moveToBestPosition()
    {
        if (IsMovingFast || CurrentTarget is not { } target)
            return;

        var wanted = GetArrivalDistance(WeaponRange, target.ExtentsX);
        if (DistanceTo(target) > wanted)
            MoveTo(target, wanted);
    }

    void doMove(float seconds)
    {
        if (hasArrived || isPlayingHitAnimation)
            return;

        var position = CurrentPosition;
        var destination = destinationFrom(position);
        if (isCloseEnough(position) || position == destination)
        {
            arrive();
            return;
        }

        SetSkeletonAnimation(ESkeletonAnimationType.Run);
        isMoving = true;
        Object.Position = position.MoveTowards(destination, (IsMovingFast ? DashSpeed : MoveSpeed) * seconds);
    }

    bool isCloseEnough(Vector3 position) =>
        CurrentTarget is { } target && DistanceTo(target) <= arrivalDistance
        || FormularManager.GetDistanceBetweenUnits(position, targetPos) <= arrivalDistance;

    // The field is seen at a slant, so a change of lane is also a step along x.
    Vector3 destinationFrom(Vector3 position)
    {
        var lane = IsBoss ? ConstantVars.BossYPosOffset
            : CurrentTarget is { IsBoss: true } boss ? boss.CurrentPosition.Y - ConstantVars.BossYPosOffsetForPlayer
            : Math.Clamp(targetPos.Y, ConstantVars.PlayerYPosMin, ConstantVars.PlayerYPosMax);
        if (position.Y != targetPos.Y)
            return new Vector3(targetPos.X + (targetPos.Y - position.Y) * ConstantVars.NegTanSixty, lane, targetPos.Z);

        targetPos.Y = lane;
        return targetPos;
    }

    void arrive()
    {
        if (IsMovingFast)
            UsingSkillDone();
        SetIdle();
        LookAtRightDirection();
        isMoving = false;
        hasArrived = true;
    }

    IEnumerator<Wait> pushBackward()
    {
        var start = CurrentPosition;
        foreach (var distance in PushBackSteps)
        {
            Object.Position = start - Forward * distance;
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
        }
    }

    // It waits for its first order: where it was heading in its last life means nothing now.
    void resetMovement()
    {
        StopRoutine(pushBackRoutine);
        (hasArrived, canMove, isMoving, IsMovingFast) = (true, true, false, false);
        IsLookingAtRight = model is { FlipX: false };
    }
}
