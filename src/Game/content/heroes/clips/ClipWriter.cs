namespace Tidelark.Game.Content;

/// <summary>
/// Turns a pose over time into an <see cref="AnimationClip"/>: every channel of every bone
/// is sampled at a steady rate and keyed with its true slope, so the engine's cubic segments
/// retrace the motion and a loop has no hitch at its seam. Channels that never move get one
/// key; they are still written, so the clip fully owns the pose while it plays.
/// </summary>
public static class ClipWriter
{
    /// <summary>Keys per second; the slopes carry the motion between them.</summary>
    public const float SampleRate = 30f;

    public static AnimationClip Write(string name, WrapMode wrap, float length, Func<float, HeroPose> sample, HeroRig rig,
        params (float time, string method)[] events)
    {
        int steps = Math.Max(2, (int)MathF.Ceiling(length * SampleRate));
        bool loop = wrap == WrapMode.Loop;
        var poses = new HeroPose[steps + 1];
        var before = new HeroPose[steps + 1];
        var after = new HeroPose[steps + 1];
        float h = length / steps * 0.25f;
        // A looping pose is asked for times just outside the loop too, and must carry on there
        // (a somersault keeps turning past 360°), so the slopes at the seam come out right.
        for (int i = 0; i <= steps; i++)
        {
            float t = length * i / steps;
            poses[i] = sample(t);
            float tb = t - h, ta = t + h;
            before[i] = tb < 0f && !loop ? poses[i] : sample(tb);
            after[i] = ta > length && !loop ? poses[i] : sample(ta);
        }

        var clip = new AnimationClip(name, wrap);
        var keys = new Keyframe[steps + 1];
        for (int c = 0; c < HeroPose.ChannelCount; c++)
        {
            float first = poses[0].Channel(c);
            bool still = true;
            for (int i = 0; i <= steps && still; i++) still = MathF.Abs(poses[i].Channel(c) - first) < 1e-4f;
            var (path, prop) = Target(c);
            if (still)
            {
                clip.SetCurve(path, prop, new AnimationCurve(new Keyframe(0f, first + Rest(c, rig), 0f, 0f)));
                continue;
            }
            for (int i = 0; i <= steps; i++)
            {
                float t = length * i / steps;
                float span = (after[i] == poses[i] ? 0f : h) + (before[i] == poses[i] ? 0f : h);
                float slope = span > 0f ? (after[i].Channel(c) - before[i].Channel(c)) / span : 0f;
                keys[i] = new Keyframe(t, poses[i].Channel(c) + Rest(c, rig), slope, slope);
            }
            clip.SetCurve(path, prop, new AnimationCurve(keys));
        }
        foreach (var (time, method) in events) clip.AddEvent(time, method);
        clip.length = length;
        return clip;
    }

    /// <summary>The path and channel a pose channel drives (see <see cref="HeroPose.Channel"/>).</summary>
    static (string path, Prop prop) Target(int channel)
    {
        if (channel < 3) return (HeroBones.Path(HeroBone.Hips), Prop.PosX + channel);
        var bone = (HeroBone)((channel - 3) / 3);
        return (HeroBones.Path(bone), Prop.RotX + (channel - 3) % 3);
    }

    /// <summary>The rest value a channel is keyed on top of: the hips' place; rotations rest at zero.</summary>
    static float Rest(int channel, HeroRig rig) => channel < 3 ? rig.Offset(HeroBone.Hips)[channel] : 0f;
}
