using Tidelark.Game.Tests.Hero;

namespace Tidelark.Game.Tests.Chaser;

/// <summary>
/// The real guard-and-dog chaser (model, clips, depths as the scene sets them) behind the
/// playable test hero on flat ground, with a speaker in the sound pool and one recognisable
/// voice line per depth, so a test can tell which shout was heard.
/// </summary>
public abstract class ChaserFixture : HeroFixture
{
    protected readonly EnemyController chaser;
    protected readonly AudioSource speaker;
    protected readonly AudioClip nearLine = AudioClip.Create("near", new float[2205], 1, 22050);
    protected readonly AudioClip farLine = AudioClip.Create("far", new float[2205], 1, 22050);

    readonly AudioClip? stumbleSound = Modules.audioCollider, barkSound = Modules.audioDogBark;

    protected ChaserFixture()
    {
        // Only the voice lines reach the speaker: the hero's stumble and the dog stay quiet.
        Modules.audioCollider = null;
        Modules.audioDogBark = null;
        chaser = ChaserSetup.Build();
        speaker = new GameObject("Speaker").AddComponent<AudioSource>();
        Modules.audioSource.Add(speaker);
        Modules.volumeAction = 1;
        Modules.indexLanguage = 0;
        Modules.audioPoNear.Clear();
        Modules.audioPoFar.Clear();
        Modules.audioPoNear.Add(nearLine);
        Modules.audioPoFar.Add(farLine);
    }

    public override void Dispose()
    {
        Modules.audioCollider = stumbleSound;
        Modules.audioDogBark = barkSound;
        Modules.audioPoNear.Clear();
        Modules.audioPoFar.Clear();
        base.Dispose();
    }

    /// <summary>The first frame of play as the run page makes it: hero and chaser restart, then the chaser is sent back.</summary>
    protected void StartChase()
    {
        Ground(-100f, 300f);
        Modules.speedGame = 0.75f;
        Step();
        Modules.statusGame = StatusGame.play;
        Modules.distanceEnemy = 1;
        hero.ReStart(0f);
        chaser.ReStart(false);
        Modules.distanceEnemy = 2;
    }

    protected float Z => chaser.transform.position.Z;

    protected bool AtFarAndHidden => MathF.Abs(Z - ChaserSetup.PointZFar) < 1e-3f && !chaser.MeshShown;

    protected bool AtNearAndShown => MathF.Abs(Z - ChaserSetup.PointZNear) < 1e-3f && chaser.MeshShown;

    /// <summary>The voice line started on the speaker since the last <see cref="Hush"/>, or null.</summary>
    protected string? Heard => speaker.clip?.name;

    protected void Hush()
    {
        speaker.Stop();
        speaker.clip = null;
    }
}
