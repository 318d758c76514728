namespace Tidelark.Game.Tests.Content.Audio;

/// <summary>The one-shot players the game's sound calls pick from, made for a test and handed to the game context.</summary>
static class TestSoundPool
{
    public static List<AudioSource> Install(int count)
    {
        var holder = new GameObject("Pool");
        var pool = new List<AudioSource>(count);
        for (int i = 0; i < count; i++)
        {
            var s = holder.AddComponent<AudioSource>();
            s.playOnAwake = false;
            pool.Add(s);
        }
        Modules.audioSource.AddRange(pool);
        return pool;
    }
}
