using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>The parts of one model that a controller moves, with their rest poses.</summary>
/// <remarks>
/// The parts are values side by side in one array rather than objects of their own, so that posing a model each frame reads a few
/// lines of memory in a row; in a crowd, objects of their own lie all over the heap and each costs a wait. A part keeps only what
/// lasts from one frame to the next: the pose being worked out is held on the stack, which leaves a crowd's rigs a quarter smaller.
/// </remarks>
sealed class Rig
{
    /// <summary>The most parts whose poses are worked out on the stack; a larger model takes an array for each frame.</summary>
    const int PosedOnStack = 32;

    readonly string[] names;
    readonly Part[] parts;
    int[] partOfTrack = [];
    ClipTrack[] tracks = [];

    public Rig(SceneObject model, AnimatorController controller)
    {
        names = controller.Parts;
        parts = [.. names.Select(name => new Part(name == "" ? model : model.Find(name)))];
    }

    /// <summary>Starts loading the parts, which posing reads all of, for a rig that is posed a few animators later.</summary>
    public void LoadAhead()
    {
        const int LineSize = 64, MostLines = 16;
        ref var start = ref Unsafe.As<Part, byte>(ref MemoryMarshal.GetArrayDataReference(parts));
        var length = Math.Min(parts.Length * Unsafe.SizeOf<Part>(), MostLines * LineSize);
        for (var offset = 0; offset < length; offset += LineSize)
            CacheHint.Load(ref Unsafe.AddByteOffset(ref start, offset));
    }

    /// <summary>
    /// Of a rig whose parts have come in: starts loading the objects of the parts, which posing moves. Only what a move of the local
    /// pose reads of each is asked for; what the move then tells is left to come as it is reached.
    /// </summary>
    public void LoadNodesAhead()
    {
        for (var i = 0; i < parts.Length; i++)
            parts[i].Node?.LoadLocalPoseAhead();
    }

    /// <summary>Takes the pose now shown as the one to fade from.</summary>
    public void Begin(AnimationClip next)
    {
        tracks = next.TrackArray;
        partOfTrack = next.PartsOf(names);

        for (var i = 0; i < parts.Length; i++)
        {
            // A spin that ended at 720 degrees must not unwind.
            ref var part = ref parts[i];
            var (x, y, z) = (part.Shown.Angles.X, part.Shown.Angles.Y, part.Shown.Angles.Z);
            part.Previous = part.Shown with { Angles = new(Maths.DeltaAngle(0, x), Maths.DeltaAngle(0, y), Maths.DeltaAngle(0, z)) };
        }
    }

    public void Pose(float played, float blended)
    {
        // What each part is to show is summed on the stack. Kept in the parts, it would make the array that every frame reads of every
        // rig nearly a third longer, two lines more of a model of four parts, for a value that no later frame reads.
        var parts = this.parts;
        var wanted = parts.Length <= PosedOnStack ? stackalloc PartPose[parts.Length] : new PartPose[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            wanted[i] = parts[i].Previous * (1 - blended);

        var tracks = this.tracks;
        var partOfTrack = this.partOfTrack;
        for (var i = 0; i < tracks.Length; i++)
            wanted[partOfTrack[i]] += tracks[i].Sample(played) * blended;

        for (var i = 0; i < parts.Length; i++)
            parts[i].Show(wanted[i]);
    }

    public void Rest()
    {
        for (var i = 0; i < parts.Length; i++)
            parts[i].Show(default);
    }

    struct Part(SceneObject? node)
    {
        public readonly SceneObject? Node = node;
        readonly Vector3 position = node?.LocalPosition ?? default;
        readonly Quaternion rotation = node?.LocalRotation ?? default;
        readonly Vector3 scale = node?.LocalScale ?? default;

        public PartPose Shown;
        public PartPose Previous;

        /// <summary>Writes only what changes, so game code may own whatever no clip moves.</summary>
        public void Show(PartPose pose)
        {
            if (Node is not { } node)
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
