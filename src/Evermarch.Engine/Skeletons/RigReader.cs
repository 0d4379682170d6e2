/*
 * Resolves a rig's bones first, then its slots, anchors and clips, because the later stages turn
 * names into indices within the lists already filled. Each key of a clip is layered over the rest
 * pose: the clip's named poses, then the key's named poses, then the key's own members. An unknown
 * bone, slot, pose or clip ends in an InvalidDataException that names the rig. Read appends to the
 * bone list, so an instance serves one call.
 */
using System.Text.Json.Nodes;

namespace Evermarch.Engine.Skeletons;

/// <summary>Turns the JSON of a rig into a <see cref="Rig"/>, and refuses names that lead nowhere.</summary>
sealed class RigReader(string name, JsonObject source)
{
    /// <summary>
    /// Members of a pose with these names are settings, so apply does not look them up as bones.
    /// </summary>
    static readonly string[] keyWords = ["at", "ease", "pose", "show"];

    readonly List<Bone> bones = [];
    Slot[] slots = [];

    public Rig Read()
    {
        // Bones join the list one by one, so a parent or reach target must come earlier;
        // Pose.place relies on that order.
        foreach (var (boneName, bone) in source["bones"].Members())
            bones.Add(readBone(boneName, bone));
        slots = [.. source["slots"].Items().Select(slot => readSlot((string)slot!))];
        var anchors = source["anchors"].Members().ToDictionary(
            anchor => anchor.Name, anchor => new RigAnchor(optionalBone(anchor.Value["bone"]), anchor.Value["at"].Point()));
        var clips = source["clips"].Members().ToDictionary(clip => clip.Name, clip => readClip(clip.Name, clip.Value));
        return new Rig(name, [.. bones], slots, anchors, clips);
    }

    Bone readBone(string boneName, JsonNode bone) => new(
        boneName, optionalBone(bone["parent"]), bone["at"].Point(),
        optionalBone(bone["reach"]), bone["tip"].Point(), bone.Number("drag"));

    /// <summary>Reads "face@head", or "head" for a slot on the bone of its own name.</summary>
    Slot readSlot(string slot) => new(slot.Split('@')[0], boneIndex(slot.Split('@')[^1]));

    Clip readClip(string clipName, JsonNode clip)
    {
        // Only the clip's name survives here: duration, keys, waves, events and sweeps all come
        // from the clip it is like.
        if ((string?)clip["like"] is { } original)
            clip = source["clips"]![original] ?? throw fault($"there is no clip '{original}'");

        var duration = clip.Number("duration");
        // Without keys, an empty one at time 0 holds the clip's own pose, so there is a last key
        // to check and one to sample.
        ClipKey[] keys = [.. clip["keys"].Items().DefaultIfEmpty(new JsonObject()).Select(key => readKey(key, clip))];
        ClipEvent[] events = [.. readEvents(clip).OrderBy(e => e.Time)];
        // Sampling waves divides by the duration, so zero is refused too.
        if (duration <= 0 || keys[^1].Time > duration || events.Any(e => e.Time > duration))
            throw fault($"'{clipName}' needs a duration that covers its keys and events");
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw fault($"the keys of '{clipName}' are out of order");

        // Waves start from Zero, not Rest, since their strength is added to a pose: an omitted
        // scale must add 0, not 1.
        var waves = clip["waves"].Items().Select(wave => new Wave(
            boneIndex((string)wave["bone"]!), changed(BonePose.Zero, wave), wave.Number("cycles", 1), wave.Number("delay")));
        return new Clip(clipName, duration, keys, [.. waves], events, [.. clip["sweeps"].Items().Select(readSweep)]);
    }

    /// <summary>
    /// Hits at 0.2 and 0.5 become "Hit" events with Int 0 and 1, numbered as listed.
    /// </summary>
    static IEnumerable<ClipEvent> readEvents(JsonNode clip) =>
        clip["hits"].Items().Select((time, index) => new ClipEvent((float)time, "Hit", index))
            .Concat(clip["events"].Items().Select(e => new ClipEvent(e.Number("at"), (string)e["name"]!, (int)e.Number("int"))));

    Sweep readSweep(JsonNode sweep)
    {
        var edge = sweep["edge"].Words();
        if (edge.Length != 2 || edge.Any(anchor => source["anchors"]?[anchor] is null))
            throw fault($"the edge '{sweep["edge"]}' is not two anchors");
        return new Sweep(sweep.Number("from"), sweep.Number("to"), edge[0], edge[1]);
    }

    ClipKey readKey(JsonNode key, JsonNode clip)
    {
        var ease = Enum.Parse<KeyEase>((string?)key["ease"] ?? (string?)clip["ease"] ?? nameof(KeyEase.Smooth), ignoreCase: true);
        // Every key starts from rest, not from the key before, so a bone it leaves out returns to
        // rest.
        var result = new ClipKey(key.Number("at"), ease, [.. bones.Select(_ => BonePose.Rest)], new string?[slots.Length]);
        applyNamedPoses(clip["pose"], result);
        apply(key, result);
        return result;
    }

    void applyNamedPoses(JsonNode? names, ClipKey key)
    {
        foreach (var pose in names.Words())
            apply(source["poses"]?[pose] ?? throw fault($"there is no pose '{pose}'"), key);
    }

    void apply(JsonNode pose, ClipKey key)
    {
        // Named poses go first so that this pose's own values win.
        applyNamedPoses(pose["pose"], key);
        foreach (var (bone, change) in pose.Members().Where(member => !keyWords.Contains(member.Name)))
            key.Pose[boneIndex(bone)] = changed(key.Pose[boneIndex(bone)], change);
        // An empty text brings back the plain part where a named pose had chosen a variant.
        foreach (var (slot, variant) in pose["show"].Members())
            key.Variants[slotIndex(slot)] = (string?)variant is { Length: > 0 } shown ? shown : null;
    }

    /// <summary>
    /// Values replace the old ones rather than adding to them; "scale" 2 with "sy" 1 gives 2 across
    /// and 1 down.
    /// </summary>
    static BonePose changed(BonePose pose, JsonNode change) => new(
        change.Number("x", pose.X),
        change.Number("y", pose.Y),
        change.Number("turn", pose.Turn),
        change.Number("sx", change.Number("scale", pose.ScaleX)),
        change.Number("sy", change.Number("scale", pose.ScaleY)),
        change.Number("alpha", pose.Alpha));

    int optionalBone(JsonNode? bone) => bone is null ? -1 : boneIndex((string)bone!);

    int boneIndex(string bone) =>
        found(bones.FindIndex(known => known.Name == bone), $"'{bone}' is not a bone listed so far");

    int slotIndex(string slot) => found(Array.FindIndex(slots, known => known.Name == slot), $"there is no slot '{slot}'");

    int found(int index, string otherwise) => index >= 0 ? index : throw fault(otherwise);

    InvalidDataException fault(string what) => new($"Rig '{name}': {what}.");
}
