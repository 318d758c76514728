/*
 * Builds the double-coins loop as a Song. The lead joins two four-bar hooks and an eight-bar lift,
 * 4+4+8 = 16, to match the 16 chords that drive the bells, bass and pad. Drum tracks repeat
 * one-bar patterns over the same span, with a fill in the last bar. A phrase that changes length
 * needs the chords, drums and the Song's bar count changed with it.
 */
using Tidelark.Game.Content.Audio.Sequencer;

namespace Tidelark.Game.Content.Audio.Music;

/// <summary>
/// Double coins: A minor, 140 beats a minute, 16 bars of excitement. A chiming hook, bells
/// racing in sixteenths, claps on the backbeat; the last bars sit on E major to spring back
/// into the top.
/// </summary>
public static class FrenzyTheme
{
    const string Progression = "Am F C G Am F C G F G Em Am F G E E";

    const string Hook =
        "E5 . A5 . C6:2 B5:2 A5:2 E5:2 G5:2 A5:2 | F5 . A5 . C6:2 A5:2 F5:2 A5:2 C6:2 D6:2 | " +
        "E6:2 D6:2 C6:2 G5:2 E5:2 G5:2 C6:2 E6:2 | D6:4 B5:2 G5:2 D6:4 .:4 | ";

    /// <summary>
    /// Differs from Hook only in its last bar, where a climb to G6 replaces the long D6 and leads
    /// up to the lift.
    /// </summary>
    const string HookEnd =
        "E5 . A5 . C6:2 B5:2 A5:2 E5:2 G5:2 A5:2 | F5 . A5 . C6:2 A5:2 F5:2 A5:2 C6:2 D6:2 | " +
        "E6:2 D6:2 C6:2 G5:2 E5:2 G5:2 C6:2 E6:2 | D6:2 B5:2 G5:2 B5:2 D6:2 G6:2 .:4 | ";

    /// <summary>
    /// The G# in the last two bars belongs to the E major chords under them and leans towards the A
    /// minor at the top of the loop.
    /// </summary>
    const string Lift =
        "A5:4 C6:4 F6:4 E6:4 | D6:4 B5:4 G5:4 D6:4 | E6:4 B5:4 G5:4 B5:4 | A5:4 C6:4 E6:8 | " +
        "F6:2 E6:2 C6:2 A5:2 F5:2 A5:2 C6:2 F6:2 | G6:2 D6:2 B5:2 G5:2 D6:2 B5:2 G5:2 D5:2 | " +
        "E5:2 G#5:2 B5:2 E6:2 D6:2 B5:2 G#5:2 E5:2 | B5:4 G#5:4 E5:2 .:6 |";

    public static Song Build()
    {
        var chords = Score.Progression(Progression);
        var song = new Song("musicFrenzy", 140f, 16) { EchoBeats = 0.5f, EchoFeedback = 0.3f, EchoMix = 0.4f };
        song.Add(new SongTrack(Band.SawLead, Score.Melody(Hook + HookEnd + Lift)) { Gain = 0.4f, EchoSend = 0.3f });
        // Sixteen digits to the bar leave no gaps: at 140 beats a minute a step lasts about 0.107
        // s. The pattern asks for index 4 although these chords have three notes, so it relies on
        // Score.Arp taking indices past the chord's size.
        song.Add(new SongTrack(Band.Bell, Score.Arp(chords, "0124210124212421", 72, 0.5f)) { Gain = 0.16f, Pan = 0.4f, EchoSend = 0.4f });
        song.Add(new SongTrack(Band.PluckBass, Score.Bass(chords, "R.RO.RO.R.RO.RFO", 33)) { Gain = 0.55f, Legato = 0.75f });
        song.Add(new SongTrack(Band.Pad, Score.Chords(chords, "x---------------", 55, 0.5f, 0.6f)) { Gain = 0.18f, Legato = 1f });
        song.Add(new SongTrack(Kit.Kick, Score.Hits("x...x...x...x...", 16)) { Gain = 0.9f });
        song.Add(new SongTrack(Kit.Clap, Score.Hits("....x.......x...", 15).Concat(Score.Hits("....x...x.x.xxxx", 1).AtBar(15))) { Gain = 0.4f });
        song.Add(new SongTrack(Kit.HatClosed, Score.Hits("xoxoxoxoxoxoxoxx", 16)) { Gain = 0.2f, Pan = 0.25f });
        song.Add(new SongTrack(Kit.HatOpen, Score.Hits("..x...x...x...x.", 16)) { Gain = 0.18f, Pan = -0.25f });
        // Bar 0 opens the loop and bar 8 is where Lift enters, so this moves if the hooks change
        // length.
        song.Add(new SongTrack(Kit.Crash, Score.OnBars(0, 8)) { Gain = 0.3f });
        return song;
    }
}
