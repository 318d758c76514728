using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Heroes;

/// <summary>A clean world that records warnings, and helpers to build a hero and pose it at a clip time.</summary>
public abstract class HeroFixture : IDisposable
{
    protected readonly List<string> warnings = new();

    protected HeroFixture()
    {
        Log.ToConsole = false;
        World.Reset();
        Log.Written += OnLog;
    }

    public virtual void Dispose()
    {
        Log.Written -= OnLog;
        World.Reset();
    }

    void OnLog(Log.Level level, string message)
    {
        if (level != Log.Level.Info) warnings.Add(message);
    }

    public static IEnumerable<object[]> Codes() => HeroCatalogue.Entries.Select(e => new object[] { e.idHero });

    protected static GameObject Build(string code) => HeroCatalogue.Prefab(code)!.Instantiate();

    /// <summary>Shows the clip at time t, as a paused player would.</summary>
    protected static void Pose(GameObject hero, string clip, float t)
    {
        var animation = hero.GetComponent<Animation>()!;
        animation.Play(clip);
        animation[clip]!.time = t;
        animation.Sample();
    }

    protected static Transform Bone(GameObject hero, HeroBone bone) => hero.transform.Find(HeroBones.Path(bone))!;

    /// <summary>Height of the lowest sole corner, from the bones as the transforms place them.</summary>
    protected static float LowestSole(GameObject hero)
    {
        float low = float.PositiveInfinity;
        foreach (var foot in new[] { HeroBone.FootL, HeroBone.FootR })
        {
            var t = Bone(hero, foot);
            foreach (float z in new[] { HeroRig.ToeReach, -HeroRig.HeelReach })
                low = MathF.Min(low, t.TransformPoint(new Vector3(0f, -HeroRig.AnkleHeight, z)).Y);
        }
        return low - hero.transform.position.Y;
    }
}
