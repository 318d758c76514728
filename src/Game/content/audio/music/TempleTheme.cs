/*
 * Builds the temple loop as a Song. The kalimba and bass follow the 16 chords, one to a bar, while
 * the pad holds a single D minor chord beneath them as the drone. The flute tune is written to fit
 * the same bars, and two tom tracks at different notes answer each other over the kick and shaker.
 */
using Tidelark.Game.Content.Audio.Sequencer;

namespace Tidelark.Game.Content.Audio.Music;

/// <summary>
/// The temple: D minor with a sharpened seventh for an old, sunlit-stone feel, 120 beats a
/// minute, 16 bars. Flute tune, thumb piano, hand drums and a shaker over a drone.
/// </summary>
public static class TempleTheme
{
    const string Progression = "Dm C Bb C Dm C Bb A Gm Dm Bb A Gm Dm Bb A";

    /// <summary>
    /// The sharpened seventh, C#, appears only in bars 8, 12 and 16, over the A major chords that
    /// pull back to D minor.
    /// </summary>
    const string Tune =
        "D5:3 E5:1 F5:2 A5:2 G5:4 F5:2 E5:2 | E5:3 F5:1 G5:2 C6:2 A5:4 G5:4 | F5:3 G5:1 A5:2 D6:2 C6:2 Bb5:2 A5:2 G5:2 | A5:8 G5:4 E5:4 | " +
        "D5:3 E5:1 F5:2 A5:2 D6:4 C6:2 A5:2 | G5:3 A5:1 G5:2 E5:2 C5:4 E5:4 | F5:2 G5:2 A5:2 Bb5:2 A5:2 G5:2 F5:2 E5:2 | C#5:4 E5:4 A5:8 | " +
        "Bb5:4 A5:2 G5:2 D5:8 | F5:4 E5:2 D5:2 A4:8 | D5:2 F5:2 Bb5:4 A5:2 G5:2 F5:4 | E5:4 C#5:4 A4:8 | " +
        "G5:2 A5:2 Bb5:2 D6:2 C6:2 Bb5:2 A5:2 G5:2 | A5:2 F5:2 D5:2 F5:2 A5:4 D6:4 | D6:2 C6:2 Bb5:2 A5:2 G5:2 F5:2 E5:2 D5:2 | C#5:4 E5:4 A4:4 .:4 |";

    public static Song Build()
    {
        var chords = Score.Progression(Progression);
        var song = new Song("musicTemple", 120f, 16) { EchoBeats = 0.75f, EchoFeedback = 0.4f, EchoMix = 0.5f };
        song.Add(new SongTrack(Band.Flute, Score.Melody(Tune)) { Gain = 0.5f, EchoSend = 0.4f });
        song.Add(new SongTrack(Band.Kalimba, Score.Arp(chords, "0.2.1.3.0.2.4.2.", 62, 0.5f)) { Gain = 0.25f, Pan = -0.35f, EchoSend = 0.3f });
        song.Add(new SongTrack(Band.SoftBass, Score.Bass(chords, "R.R.R.RFR.R.RORF", 38)) { Gain = 0.5f, Legato = 0.8f });
        // Has its own 16-bar progression on purpose: with the shared chords the pad would move and
        // the drone would be lost.
        song.Add(new SongTrack(Band.Pad, Score.Chords(Score.Progression("Dm*16"), "x---------------", 50, 0.4f, 0.4f)) { Gain = 0.14f, Legato = 1f });
        // Note 45 is 110 Hz, so the Tom's sine falls from 137.5 to 93.5 Hz. The next track plays
        // the same drum seven semitones higher.
        song.Add(new SongTrack(Kit.Tom, Score.Hits("x..x..x...x..x..", 16, 45)) { Gain = 0.5f, Pan = -0.15f });
        song.Add(new SongTrack(Kit.Tom, Score.Hits("......x.x.....xo", 16, 52)) { Gain = 0.35f, Pan = 0.2f });
        song.Add(new SongTrack(Kit.SoftKick, Score.Hits("x.......x.......", 16)) { Gain = 0.6f });
        song.Add(new SongTrack(Kit.Shaker, Score.Hits("xoxoxoxoxoxoxoxo", 16)) { Gain = 0.18f, Pan = 0.35f });
        return song;
    }
}
