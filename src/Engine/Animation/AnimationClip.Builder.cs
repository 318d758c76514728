using System.Numerics;

namespace Tidelark.Engine;

// Chainable helpers for building clips in code, which is how every clip of the game is made:
//   var run = new AnimationClip("run", WrapMode.Loop)
//       .AddKeys("hips/leg_l", Prop.RotX, (0f, 35f), (0.25f, -35f), (0.5f, 35f))
//       .AddEvent(0.25f, "PlaySneakerLeft");
public sealed partial class AnimationClip
{
    /// <summary>Smooth keys on a transform channel; added to the channel's curve if it has one.</summary>
    public AnimationClip AddKeys(string path, Prop prop, params (float time, float value)[] keys)
        => AddKeys(path, prop, TangentMode.Smooth, keys);

    /// <summary>Straight segments between the keys.</summary>
    public AnimationClip AddLinearKeys(string path, Prop prop, params (float time, float value)[] keys)
        => AddKeys(path, prop, TangentMode.Linear, keys);

    /// <summary>Each value holds until the next key (for on/off switches such as visibility scales).</summary>
    public AnimationClip AddStepKeys(string path, Prop prop, params (float time, float value)[] keys)
        => AddKeys(path, prop, TangentMode.Constant, keys);

    public AnimationClip AddKeys(string path, Prop prop, TangentMode mode, params (float time, float value)[] keys)
    {
        var curve = GetCurve(path, prop);
        if (curve == null)
        {
            curve = new AnimationCurve();
            SetCurve(path, prop, curve);
        }
        foreach (var (t, v) in keys) curve.AddKey(new Keyframe(t, v, mode));
        return this;
    }

    /// <summary>Smooth keys on a custom float (see <see cref="SetCurve(string, Action{GameObject, float}, AnimationCurve)"/>).</summary>
    public AnimationClip AddKeys(string path, Action<GameObject, float> setter, params (float time, float value)[] keys)
    {
        SetCurve(path, setter, AnimationCurve.Smooth(keys));
        return this;
    }

    public AnimationClip AddKeys<T>(string path, Action<T, float> setter, params (float time, float value)[] keys) where T : class
    {
        SetCurve(path, setter, AnimationCurve.Smooth(keys));
        return this;
    }

    /// <summary>Smooth keys on all three position axes.</summary>
    public AnimationClip AddPositionKeys(string path, params (float time, Vector3 value)[] keys) => AddVectorKeys(path, Prop.PosX, keys);

    /// <summary>Smooth keys on all three Euler angles (degrees).</summary>
    public AnimationClip AddRotationKeys(string path, params (float time, Vector3 degrees)[] keys) => AddVectorKeys(path, Prop.RotX, keys);

    public AnimationClip AddScaleKeys(string path, params (float time, Vector3 value)[] keys) => AddVectorKeys(path, Prop.ScaleX, keys);

    AnimationClip AddVectorKeys(string path, Prop first, (float time, Vector3 value)[] keys)
    {
        var xs = new (float, float)[keys.Length];
        var ys = new (float, float)[keys.Length];
        var zs = new (float, float)[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            xs[i] = (keys[i].time, keys[i].value.X);
            ys[i] = (keys[i].time, keys[i].value.Y);
            zs[i] = (keys[i].time, keys[i].value.Z);
        }
        return AddKeys(path, first, xs).AddKeys(path, first + 1, ys).AddKeys(path, first + 2, zs);
    }

    public AnimationClip AddEvent(float time, string functionName)
    {
        AddEvent(new AnimationEvent(time, functionName));
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName, float parameter)
    {
        AddEvent(new AnimationEvent(time, functionName) { floatParameter = parameter });
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName, int parameter)
    {
        AddEvent(new AnimationEvent(time, functionName) { intParameter = parameter });
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName, string parameter)
    {
        AddEvent(new AnimationEvent(time, functionName) { stringParameter = parameter ?? "" });
        return this;
    }

    /// <summary>Sets the length (see <see cref="length"/>) and returns the clip.</summary>
    public AnimationClip WithLength(float seconds)
    {
        length = seconds;
        return this;
    }
}
