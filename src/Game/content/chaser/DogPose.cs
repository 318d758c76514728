namespace Tidelark.Game.Content;

/// <summary>
/// One still of the dog: how far it has moved forward and up from its place beside the guard,
/// the trunk's pitch (positive: nose down), each leg's swing (positive: foot back) and the
/// tail's wag and lift, in degrees.
/// </summary>
public struct DogPose
{
    public float forward, lift, pitch;
    public float frontLeft, frontRight, backLeft, backRight;
    public float tailWag, tailLift;

    /// <summary>Writes a pose over time into a clip, sampled at a steady rate, on the dog's paths.</summary>
    public static void Write(AnimationClip clip, float length, Func<float, DogPose> sample)
    {
        int steps = Math.Max(2, (int)MathF.Ceiling(length * 30f));
        var channels = new (float, float)[9][];
        for (int c = 0; c < channels.Length; c++) channels[c] = new (float, float)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float t = length * i / steps;
            var p = sample(t);
            channels[0][i] = (t, DogModel.Place.Z + p.forward);
            channels[1][i] = (t, DogParts.LegLength + p.lift);
            channels[2][i] = (t, p.pitch);
            channels[3][i] = (t, p.frontLeft);
            channels[4][i] = (t, p.frontRight);
            channels[5][i] = (t, p.backLeft);
            channels[6][i] = (t, p.backRight);
            channels[7][i] = (t, p.tailWag);
            channels[8][i] = (t, p.tailLift);
        }
        clip.AddLinearKeys(DogModel.Root, Prop.PosZ, channels[0]);
        clip.AddLinearKeys(DogModel.Trunk, Prop.PosY, channels[1]);
        clip.AddLinearKeys(DogModel.Trunk, Prop.RotX, channels[2]);
        clip.AddLinearKeys(DogModel.LegFrontLeft, Prop.RotX, channels[3]);
        clip.AddLinearKeys(DogModel.LegFrontRight, Prop.RotX, channels[4]);
        clip.AddLinearKeys(DogModel.LegBackLeft, Prop.RotX, channels[5]);
        clip.AddLinearKeys(DogModel.LegBackRight, Prop.RotX, channels[6]);
        clip.AddLinearKeys(DogModel.Tail, Prop.RotY, channels[7]);
        clip.AddLinearKeys(DogModel.Tail, Prop.RotX, channels[8]);
    }

    /// <summary>The gallop: front and back pairs out of step, the trunk rocking, the tail streaming.</summary>
    public static DogPose Gallop(float phase)
    {
        float a = phase * 2f * MathF.PI;
        return new DogPose
        {
            lift = 0.035f * MathF.Sin(2f * a),
            pitch = 7f * MathF.Sin(a + MathF.PI * 0.5f),
            frontLeft = -42f * MathF.Sin(a),
            frontRight = -42f * MathF.Sin(a + 0.5f),
            backLeft = -38f * MathF.Sin(a + MathF.PI),
            backRight = -38f * MathF.Sin(a + MathF.PI + 0.5f),
            tailWag = 14f * MathF.Sin(a),
            tailLift = -8f,
        };
    }

    /// <summary>Standing, breathing, the tail wagging.</summary>
    public static DogPose Stand(float t) => new()
    {
        lift = 0.01f * MathF.Sin(t * 4f),
        tailWag = 28f * MathF.Sin(t * 9f),
        tailLift = -14f,
    };

    /// <summary>Sitting back on the haunches: the trunk tipped up, back legs folded, front legs straight.</summary>
    public static DogPose Sit(float amount, float t) => new()
    {
        forward = -0.08f * amount,
        lift = -0.1f * amount,
        pitch = -32f * amount,
        frontLeft = 32f * amount,
        frontRight = 32f * amount,
        backLeft = -60f * amount,
        backRight = -60f * amount,
        tailWag = 10f * MathF.Sin(t * 4f),
        tailLift = 20f * amount,
    };

    public static DogPose Lerp(DogPose a, DogPose b, float t) => new()
    {
        forward = a.forward + (b.forward - a.forward) * t,
        lift = a.lift + (b.lift - a.lift) * t,
        pitch = a.pitch + (b.pitch - a.pitch) * t,
        frontLeft = a.frontLeft + (b.frontLeft - a.frontLeft) * t,
        frontRight = a.frontRight + (b.frontRight - a.frontRight) * t,
        backLeft = a.backLeft + (b.backLeft - a.backLeft) * t,
        backRight = a.backRight + (b.backRight - a.backRight) * t,
        tailWag = a.tailWag + (b.tailWag - a.tailWag) * t,
        tailLift = a.tailLift + (b.tailLift - a.tailLift) * t,
    };
}
