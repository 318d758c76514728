namespace Tidelark.Game.Content;

/// <summary>
/// Key poses at times, joined smoothly channel by channel. Slopes follow the same rule as the
/// engine's smooth keys (flat at the ends and at every peak, never overshooting a key), so a
/// limb stops exactly on its keyed angle; a looping timeline wraps its neighbours round so the
/// seam is as smooth as the rest.
/// </summary>
public sealed class PoseTimeline
{
    readonly List<(float time, HeroPose pose)> keys = new();
    float[][]? slopes;
    readonly bool loop;
    readonly float length;

    /// <param name="length">For a loop, the time at which the first key comes round again.</param>
    public PoseTimeline(float length, bool loop = false)
    {
        this.length = length;
        this.loop = loop;
    }

    public float Length => length;

    /// <summary>Adds a key (a copy of the pose is kept, so callers can keep editing theirs).</summary>
    public PoseTimeline Key(float time, HeroPose pose)
    {
        int at = keys.Count;
        while (at > 0 && keys[at - 1].time > time) at--;
        keys.Insert(at, (time, pose.Clone()));
        slopes = null;
        return this;
    }

    /// <summary>The same motion in the mirror: every key mirrored (a right-hand move from a left one).</summary>
    public PoseTimeline Mirrored()
    {
        var result = new PoseTimeline(length, loop);
        foreach (var (time, pose) in keys) result.Key(time, pose.Mirrored());
        return result;
    }

    public HeroPose Sample(float t)
    {
        if (keys.Count == 0) return new HeroPose();
        if (keys.Count == 1) return keys[0].pose.Clone();
        slopes ??= Slopes();
        if (loop) t = Mathf.Repeat(t, length);
        int n = keys.Count;
        // Segment [a, b]; for a loop the last key runs on into the first one, a length later.
        int a;
        float ta, tb;
        if (t < keys[0].time)
        {
            if (!loop) return keys[0].pose.Clone();
            a = n - 1; ta = keys[n - 1].time - length; tb = keys[0].time;
        }
        else
        {
            a = 0;
            while (a + 1 < n && keys[a + 1].time <= t) a++;
            if (a == n - 1)
            {
                if (!loop) return keys[n - 1].pose.Clone();
                ta = keys[a].time; tb = keys[0].time + length;
            }
            else { ta = keys[a].time; tb = keys[a + 1].time; }
        }
        int b = (a + 1) % n;
        float dt = tb - ta;
        float s = dt > 0f ? (t - ta) / dt : 1f;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f, h10 = s3 - 2f * s2 + s, h01 = -2f * s3 + 3f * s2, h11 = s3 - s2;
        var pa = keys[a].pose; var pb = keys[b].pose;
        var result = new HeroPose();
        for (int c = 0; c < HeroPose.ChannelCount; c++)
        {
            float v = h00 * pa.Channel(c) + h10 * dt * slopes[a][c] + h01 * pb.Channel(c) + h11 * dt * slopes[b][c];
            result.SetChannel(c, v);
        }
        return result;
    }

    float[][] Slopes()
    {
        int n = keys.Count;
        var result = new float[n][];
        for (int i = 0; i < n; i++)
        {
            result[i] = new float[HeroPose.ChannelCount];
            bool end = !loop && (i == 0 || i == n - 1);
            if (end) continue;
            int prev = (i + n - 1) % n, next = (i + 1) % n;
            float tp = keys[prev].time - (prev > i ? length : 0f);
            float tn = keys[next].time + (next < i ? length : 0f);
            float ti = keys[i].time;
            for (int c = 0; c < HeroPose.ChannelCount; c++)
            {
                float vp = keys[prev].pose.Channel(c), vi = keys[i].pose.Channel(c), vn = keys[next].pose.Channel(c);
                float left = ti > tp ? (vi - vp) / (ti - tp) : 0f;
                float right = tn > ti ? (vn - vi) / (tn - ti) : 0f;
                if (left * right <= 0f) continue;
                float slope = (vn - vp) / (tn - tp);
                float limit = 3f * MathF.Min(MathF.Abs(left), MathF.Abs(right));
                result[i][c] = Math.Clamp(slope, -limit, limit);
            }
        }
        return result;
    }
}
