namespace Quorrel.Engine.Animation;

/// <summary>How a clip combines with the pose beneath it.</summary>
public enum LayerBlend
{
    /// <summary>Takes over what it has keys for and leaves the rest: arms aim while legs run.</summary>
    Override,

    /// <summary>Is added on top: a flinch in the middle of anything.</summary>
    Add,

    /// <summary>Takes over everything; what it has no keys for rests.</summary>
    Replace,
}

/// <summary>Mixes clips into a pose and puts it on the objects below a root. It only ever writes what some clip has keys for.</summary>
internal sealed class Puppet(SceneObject root)
{
    private readonly List<Joint> _joints = [];
    private readonly Dictionary<AnimationClip, Joint[]> _bindings = [];

    public void Rest()
    {
        foreach (var joint in _joints)
        {
            joint.Offset = Vector3.Zero;
        }
    }

    /// <summary>Lays a cross-fade over the pose so far. A missing clip lets that pose through.</summary>
    public void Mix(AnimationClip? from, float fromTime, AnimationClip? to, float toTime, float progress, LayerBlend blend)
    {
        if (to is null && (from is null || progress >= 1))
        {
            return;
        }

        foreach (var joint in _joints)
        {
            joint.Beneath = joint.Offset;
        }

        Lay(from, fromTime, 1 - progress, blend);
        Lay(to, toTime, progress, blend);
    }

    public void Apply()
    {
        foreach (var joint in _joints)
        {
            joint.Apply(root);
        }
    }

    private void Lay(AnimationClip? clip, float time, float weight, LayerBlend blend)
    {
        if (clip is null || weight <= 0)
        {
            return;
        }

        if (blend == LayerBlend.Replace)
        {
            foreach (var joint in _joints)
            {
                joint.Offset -= joint.Beneath * weight;
            }
        }

        var (channels, joints, phase) = (clip.Channels, JointsOf(clip), clip.Phase(time));
        for (var i = 0; i < channels.Length; i++)
        {
            var offset = channels[i].Track.At(phase) - (channels[i].Kind == ChannelKind.Scale ? Vector3.One : Vector3.Zero);
            joints[i].Offset += (blend == LayerBlend.Override ? offset - joints[i].Beneath : offset) * weight;
        }
    }

    private Joint[] JointsOf(AnimationClip clip)
    {
        if (!_bindings.TryGetValue(clip, out var joints))
        {
            _bindings[clip] = joints = Array.ConvertAll(clip.Channels, JointOf);
        }

        return joints;
    }

    private Joint JointOf(Channel channel)
    {
        var joint = _joints.Find(known => known.Name == channel.Part && known.Kind == channel.Kind);
        if (joint is null)
        {
            _joints.Add(joint = new Joint(channel.Part, channel.Kind));
        }

        return joint;
    }

    /// <summary>The position, rotation or scale of every part of one name: a figure with two skins has each part twice.</summary>
    private sealed class Joint(string name, ChannelKind kind)
    {
        public Vector3 Offset;
        public Vector3 Beneath;
        private readonly List<(SceneObject Part, Vector3 Position, Quaternion Rotation, Vector3 Scale)> _resting = [];

        public string Name => name;

        public ChannelKind Kind => kind;

        public void Apply(SceneObject root)
        {
            // A model that is swapped brings new parts under the old names.
            _resting.RemoveAll(rest => rest.Part.IsDestroyed);
            if (_resting.Count == 0)
            {
                Gather(root, name == ".");
            }

            foreach (var (part, position, rotation, scale) in _resting)
            {
                if (kind == ChannelKind.Move)
                {
                    part.Transform.LocalPosition = position + Offset;
                }
                else if (kind == ChannelKind.Turn)
                {
                    part.Transform.LocalRotation = rotation * Maths.Euler(Offset);
                }
                else
                {
                    part.Transform.LocalScale = scale * (Vector3.One + Offset);
                }
            }
        }

        private void Gather(SceneObject candidate, bool matches)
        {
            if (matches && !candidate.IsDestroyed)
            {
                _resting.Add(
                    (candidate, candidate.Transform.LocalPosition, candidate.Transform.LocalRotation, candidate.Transform.LocalScale));
                return;
            }

            for (var i = 0; i < candidate.Children.Count; i++)
            {
                Gather(candidate.Children[i], candidate.Children[i].Name == name);
            }
        }
    }
}
