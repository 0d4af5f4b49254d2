namespace Greenreach.Engine.Animation;

/// <summary>The parts of one model that a graph drives, with the pose they were last given.</summary>
internal sealed class Puppet
{
    private const int Stride = (int)Channel.Count;

    private readonly AnimationGraph graph;
    private readonly Limb?[] limbs;
    private readonly float[] values;
    private readonly float[] fadingFrom;

    /// <summary>A part that the model lacks is skipped, so that one graph serves figures with and without a cape.</summary>
    public Puppet(AnimationGraph graph, SceneObject model)
    {
        this.graph = graph;
        limbs = [.. graph.Parts.Select(part =>
            (part.Name == PoseClip.Self ? model : model.FindInTree(part.Name)) is { } found ? new Limb(part, found) : null)];
        values = [.. graph.RestValues];
        fadingFrom = [.. graph.RestValues];
    }

    public void BeginFade()
    {
        // A part that has spun right round must not spin back.
        for (var slot = 0; slot < values.Length; slot++)
        {
            var isAngle = (Channel)(slot % Stride) is >= Channel.Pitch and <= Channel.Roll;
            fadingFrom[slot] = isAngle ? Turn.Between(0, values[slot]) : values[slot];
        }
    }

    /// <param name="faded">How far it has come, from 0 to 1, from the pose it had at <see cref="BeginFade"/>.</param>
    public void Pose(Playhead? under, Playhead? over, float faded)
    {
        graph.RestValues.CopyTo(values);
        under?.Sample(values);
        over?.Sample(values);
        for (var slot = 0; faded < 1 && slot < values.Length; slot++)
            values[slot] = float.Lerp(fadingFrom[slot], values[slot], faded);
        for (var i = 0; i < limbs.Length; i++)
            limbs[i]?.Apply(values.AsSpan(i * Stride, Stride));
    }

    private sealed class Limb(DrivenPart driven, SceneObject part)
    {
        private readonly Quaternion restRotation = part.LocalRotation;
        private readonly Vector3 restScale = part.LocalScale;
        private readonly IFadeable? fadeable = driven.Fades ? part.Get<IFadeable>() : null;
        private readonly float restAlpha = part.Get<IFadeable>()?.Alpha ?? 1;
        private readonly Vector3 restPosition = part.LocalPosition;

        // A rectangle's position follows its anchors, so only its offset is ours to keep.
        private readonly UiRect? rect = part.Get<UiRect>();
        private readonly Vector2 restOffset = part.Get<UiRect>()?.Offset ?? default;

        public void Apply(ReadOnlySpan<float> pose)
        {
            if (driven.Moves && rect is not null)
                rect.Offset = restOffset + new Vector2(pose);
            else if (driven.Moves)
                part.LocalPosition = restPosition + new Vector3(pose);
            var angles = new Vector3(pose[(int)Channel.Pitch..]);
            if (driven.Turns)
                part.LocalRotation = Turn.Of(angles.X, angles.Y, angles.Z) * restRotation;
            if (driven.Scales)
                part.LocalScale = restScale * new Vector3(pose[(int)Channel.Width..]);
            fadeable?.Alpha = restAlpha * pose[(int)Channel.Alpha];
        }
    }
}
