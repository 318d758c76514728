using System.Globalization;

namespace Tidelark.Game;

/// <summary>A command the script driver gives the hero.</summary>
public enum HeroScriptCommand { left, right, jump, roll }

/// <summary>One scripted command, <paramref name="time"/> seconds of play after the driver started.</summary>
public readonly record struct HeroScriptStep(float time, HeroScriptCommand command);

/// <summary>Where the hero was at one moment of a scripted run: the trace's lane numbering and height.</summary>
public readonly record struct HeroScriptSample(float time, int lane, float heroY, StatusHero status, bool rolling);

/// <summary>
/// Steers the hero by a fixed script and writes down where it went, so a headless run can show
/// that the steering does what it is told: lane and height sampled at a fixed rate, and every
/// command noted in the trace when one is being written. The clock runs only in play.
/// </summary>
public sealed class HeroScriptDriver : MonoBehaviour
{
    public HeroController? hero;
    public List<HeroScriptStep> steps = new();
    /// <summary>Seconds between samples.</summary>
    public float sampleEvery = 0.1f;
    /// <summary>What the run looked like, oldest first. Room for a minute of samples is made up front.</summary>
    public readonly List<HeroScriptSample> record = new(600);

    public float clock;
    int nextStep;
    float nextSample;

    /// <summary>Left, left, right, jump, roll, a second apart and spaced so each settles first.</summary>
    public static List<HeroScriptStep> Standard() =>
    [
        new(0.5f, HeroScriptCommand.left),
        new(1.5f, HeroScriptCommand.left),
        new(2.5f, HeroScriptCommand.right),
        new(3.5f, HeroScriptCommand.jump),
        new(5.5f, HeroScriptCommand.roll),
    ];

    public bool finished => nextStep >= steps.Count;

    public override void Update()
    {
        if (hero == null || hero.IsDestroyed || Modules.statusGame != StatusGame.play) return;
        clock += Time.deltaTime;
        while (nextStep < steps.Count && steps[nextStep].time <= clock + 1e-4f) Send(steps[nextStep++].command);
        if (clock + 1e-4f < nextSample) return;
        nextSample += sampleEvery > 0f ? sampleEvery : 0.1f;
        record.Add(new HeroScriptSample(clock, hero.GetLaneIndex(), hero.transform.position.Y, hero.statusHero, hero.isDown));
    }

    void Send(HeroScriptCommand command)
    {
        var h = hero!;
        switch (command)
        {
            case HeroScriptCommand.left: h.MoveLeft(true); break;
            case HeroScriptCommand.right: h.MoveRight(true); break;
            case HeroScriptCommand.jump: h.MoveUp(true); break;
            case HeroScriptCommand.roll: h.MoveDown(true); break;
        }
        TraceSession.Current?.Event("heroCommand", "command", command.ToString());
    }

    /// <summary>The record as text lines "time lane heroY status [rolling]", for a report or a log.</summary>
    public string Describe()
    {
        var sb = new System.Text.StringBuilder();
        foreach (var s in record)
            sb.Append(s.time.ToString("0.00", CultureInfo.InvariantCulture)).Append(' ')
              .Append(s.lane.ToString(CultureInfo.InvariantCulture)).Append(' ')
              .Append(s.heroY.ToString("0.000", CultureInfo.InvariantCulture)).Append(' ')
              .Append(s.status).Append(s.rolling ? " rolling" : "").Append('\n');
        return sb.ToString();
    }
}
