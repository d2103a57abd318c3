namespace Brindlewick.Engine;

/// <summary>The parts of one model that a controller moves, with their rest poses.</summary>
sealed class Rig
{
    readonly string[] names;
    readonly Part[] parts;
    int[] partOfTrack = [];
    AnimationClip? clip;

    public Rig(SceneObject model, AnimatorController controller)
    {
        names = controller.Parts;
        parts = [.. names.Select(name => new Part(name == "" ? model : model.Find(name)))];
    }

    /// <summary>Takes the pose now shown as the one to fade from.</summary>
    public void Begin(AnimationClip next)
    {
        clip = next;
        if (partOfTrack.Length < next.Tracks.Count)
            partOfTrack = new int[next.Tracks.Count];

        for (var i = 0; i < next.Tracks.Count; i++)
            partOfTrack[i] = Array.IndexOf(names, next.Tracks[i].Part);

        foreach (var part in parts)
        {
            // A spin that ended at 720 degrees must not unwind.
            var (x, y, z) = (part.Shown.Angles.X, part.Shown.Angles.Y, part.Shown.Angles.Z);
            part.Previous = part.Shown with { Angles = new(Maths.DeltaAngle(0, x), Maths.DeltaAngle(0, y), Maths.DeltaAngle(0, z)) };
        }
    }

    public void Pose(float played, float blended)
    {
        foreach (var part in parts)
            part.Wanted = part.Previous * (1 - blended);

        for (var i = 0; i < clip!.Tracks.Count; i++)
            parts[partOfTrack[i]].Wanted += clip.Tracks[i].Sample(played) * blended;

        foreach (var part in parts)
            part.Show(part.Wanted);
    }

    public void Rest()
    {
        foreach (var part in parts)
            part.Show(default);
    }

    sealed class Part(SceneObject? node)
    {
        readonly Vector3 position = node?.LocalPosition ?? default;
        readonly Quaternion rotation = node?.LocalRotation ?? default;
        readonly Vector3 scale = node?.LocalScale ?? default;

        public PartPose Shown { get; private set; }
        public PartPose Previous { get; set; }
        public PartPose Wanted { get; set; }

        /// <summary>Writes only what changes, so game code may own whatever no clip moves.</summary>
        public void Show(PartPose pose)
        {
            if (node is null)
                return;

            var (moves, turns, grows) = (pose.Offset != Shown.Offset, pose.Angles != Shown.Angles, pose.Growth != Shown.Growth);
            if (moves || turns || grows)
            {
                node.SetLocalPose(
                    moves ? position + pose.Offset : node.LocalPosition,
                    turns ? rotation * Quaternion.Euler(pose.Angles) : node.LocalRotation,
                    grows ? scale * (Vector3.One + pose.Growth) : node.LocalScale);
            }

            Shown = pose;
        }
    }
}
