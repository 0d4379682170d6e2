namespace Evermarch.Engine.Skeletons;

/// <summary>A model in motion. Its owner advances it by hand; the pose is worked out only when drawn or asked for.</summary>
/// <param name="unitsPerPixel">The size of one pixel of the art in the object's own space.</param>
public sealed class SkeletonAnimation(float unitsPerPixel) : Renderer
{
    const float DragSeconds = 0.07f;
    const float BlinkPeriod = 3.4f, BlinkSeconds = 0.13f;

    // A figure under a hail of blows flashes most of the time, and must keep its face.
    const float StrongestFill = 0.45f;

    // Turned pictures stay crisp only if they have pixels to spare.
    const float Oversampling = 1.25f;

    // Not the game's own random numbers: how a figure looks must never change how a fight goes.
    readonly float blinkOffset = Random.Shared.NextSingle() * BlinkPeriod;

    Pose? pose, earlierPose;
    Part?[] attachments = [];
    int posedVersion = -1;

    public AnimationState State { get; } = new();

    /// <summary>The model. Setting it starts afresh, with no clip and nothing attached.</summary>
    public SkeletonData? Data
    {
        get;
        set
        {
            field = value;
            State.Reset(value?.Rig);
            attachments = new Part?[value?.Rig.Slots.Length ?? 0];
            pose = earlierPose = null;
        }
    }

    /// <summary>While false, nothing is drawn.</summary>
    public bool Valid { get; set; } = true;

    /// <summary>The colour that a flash lays over the figure.</summary>
    public Color FillColor { get; set; } = Color.White;

    /// <summary>The strength of the flash: none at 0, full from 1.</summary>
    public float FillPhase { get; set; }

    /// <summary>The size of one pixel of this model's art in the object's own space.</summary>
    public float PixelSize => unitsPerPixel * (Data?.Scale ?? 1);

    public void Advance(float seconds) => State.Advance(seconds);

    /// <summary>Puts a part in a slot, if the rig has it, with the part's origin on the bone's pivot.</summary>
    public void SetAttachment(string slot, Part? part)
    {
        if (Data?.Rig.FindSlot(slot) is >= 0 and int index)
            attachments[index] = part;
    }

    public Part? GetAttachment(string slot) => Data?.Rig.FindSlot(slot) is >= 0 and int index ? attachments[index] : null;

    /// <summary>Where an anchor is now in the object's own space, with y up.</summary>
    public Vector3 Locate(RigAnchor anchor)
    {
        var point = anchor.Bone < 0 || Data is null ? anchor.Point : currentPose(Data.Rig).Locate(anchor);
        return new Vector3(point.X, -point.Y, 0) * PixelSize;
    }

    protected override void Draw(DrawContext context)
    {
        if (!Valid || Data is not { } data)
            return;

        context.Canvas.Scale(PixelSize);
        var scale = context.PixelScale * Oversampling;
        if (!data.IsReadyFor(context, scale))
            return;

        var placed = currentPose(data.Rig);
        for (var slot = 0; slot < data.Rig.Slots.Length; slot++)
            drawSlot(context, data, placed, slot, scale);
    }

    void drawSlot(DrawContext context, SkeletonData data, Pose placed, int slot, float scale)
    {
        var bone = data.Rig.Slots[slot].Bone;
        var variant = State.Current?.Animation.VariantAt(State.Current.Time, slot) ?? (isBlinking ? "blink" : null);
        var attachment = variant == SkeletonData.Hidden ? null : attachments[slot];
        if ((attachment ?? data.PartOf(slot, variant)) is not { } part || placed.AlphaOf(bone) <= 0 || !part.IsReadyFor(context))
            return;

        var area = part.Area;
        if (attachment is not null)
            area.Offset(data.Rig.Bones[bone].Pivot);

        var paint = context.OverlayPaint(FillColor, StrongestFill * Math.Min(FillPhase, 1), placed.AlphaOf(bone));
        context.Canvas.Save();
        context.Canvas.Concat(in placed[bone]);
        context.DrawSprite(part.Sprite, scale, area, paint);
        context.Canvas.Restore();
    }

    // Not in the first second, so that a still picture never catches the eyes shut.
    bool isBlinking => State.Age > 1 && (State.Age + blinkOffset) % BlinkPeriod < BlinkSeconds;

    Pose currentPose(Rig rig)
    {
        if (pose is not null && posedVersion == State.Version)
            return pose;

        posedVersion = State.Version;
        if (rig.HasTrailingBones)
            (earlierPose ??= new Pose(rig)).Take(State, DragSeconds, earlier: null);
        (pose ??= new Pose(rig)).Take(State, 0, earlierPose);
        return pose;
    }
}
