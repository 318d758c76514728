/*
 * Builds the bonus road loop as a Song. Build reads the chord line once and hands the same 16
 * chords to the stabs, bells, bass and pad, while the tune and drums come from their own strings.
 * The parts stay together because each one fills the same 16 bars, so a change of length must
 * reach all of them. A call makes a new Song, but the Band and Kit instruments in it are shared.
 */
using Tidelark.Game.Content.Audio.Sequencer;

namespace Tidelark.Game.Content.Audio.Music;

/// <summary>
/// The bonus road in the sky: A major, 136 beats a minute, 16 bars of brass and bells, the
/// feeling of a lap of honour.
/// </summary>
public static class BonusRoadTheme
{
    const string Progression = "A E F#m D A E D E D E C#m F#m Bm D E E";

    /// <summary>
    /// Lengths count sixteenth steps and every bar adds up to 16, as 4+4+3+1+4 does in the first.
    /// The closing E5:4 is a pickup into the E5 that opens the loop.
    /// </summary>
    const string Tune =
        "E5:4 A5:4 C#6:3 B5:1 A5:4 | B5:4 G#5:4 E5:4 B4:4 | C#5:2 F#5:2 A5:4 G#5:2 F#5:2 E5:4 | F#5:4 A5:4 D6:8 | " +
        "E5:4 A5:4 C#6:3 D6:1 E6:4 | D6:3 C#6:1 B5:4 G#5:4 E5:4 | F#5:2 A5:2 D6:4 C#6:2 B5:2 A5:4 | B5:4 G#5:2 E5:2 B5:8 | " +
        "A5:2 F#5:2 D5:2 F#5:2 A5:4 D6:4 | B5:2 G#5:2 E5:2 G#5:2 B5:4 E6:4 | C#6:3 B5:1 G#5:4 E5:4 G#5:4 | A5:4 F#5:4 C#5:8 | " +
        "D5:2 F#5:2 B5:4 A5:2 F#5:2 D5:4 | F#5:2 A5:2 D6:4 E6:2 F#6:2 D6:4 | E6:4 B5:4 G#5:4 B5:4 | E6:8 .:4 E5:4 |";

    public static Song Build()
    {
        var chords = Score.Progression(Progression);
        var song = new Song("musicBonusRoad", 136f, 16) { EchoBeats = 0.75f, EchoFeedback = 0.3f, EchoMix = 0.45f };
        song.Add(new SongTrack(Band.Brass, Score.Melody(Tune)) { Gain = 0.42f, EchoSend = 0.3f });
        song.Add(new SongTrack(Band.Brass, Score.Chords(chords, "x-..x-..x-..x-x-", 57, 0.35f, 0.6f)) { Gain = 0.14f, Legato = 0.7f });
        song.Add(new SongTrack(Band.Bell, Score.Arp(chords, "0.2.4.2.1.3.5.3.", 69, 0.45f)) { Gain = 0.15f, Pan = 0.4f, EchoSend = 0.4f });
        song.Add(new SongTrack(Band.PluckBass, Score.Bass(chords, "R.R.O.R.R.R.O.FT", 33)) { Gain = 0.55f, Legato = 0.8f });
        song.Add(new SongTrack(Band.Pad, Score.Chords(chords, "x---------------", 57, 0.5f, 0.6f)) { Gain = 0.16f, Legato = 1f });
        song.Add(new SongTrack(Kit.Kick, Score.Hits("x...x...x...x.x.", 16)) { Gain = 0.85f });
        // Bars count from 0: fifteen plain bars fill 0 to 14, and AtBar(15) moves the one-bar fill
        // to the last.
        song.Add(new SongTrack(Kit.Snare, Score.Hits("....x.......x...", 15).Concat(Score.Hits("....x...x.x.xxxx", 1).AtBar(15))) { Gain = 0.4f });
        song.Add(new SongTrack(Kit.HatClosed, Score.Hits("x.x.x.x.x.x.x.xx", 16)) { Gain = 0.2f, Pan = 0.25f });
        song.Add(new SongTrack(Kit.Crash, Score.OnBars(0, 4, 8, 12)) { Gain = 0.28f, Pan = -0.1f });
        return song;
    }
}
