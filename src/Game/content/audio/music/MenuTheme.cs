/*
 * Builds the menu loop as a Song. One list of 16 chords, one to a bar, feeds the keys, bass and
 * kalimba, and the marimba tune is written bar by bar to fit it. The three percussion tracks
 * repeat a single bar throughout with no fill, which keeps the loop even.
 */
using Tidelark.Game.Content.Audio.Sequencer;

namespace Tidelark.Game.Content.Audio.Music;

/// <summary>
/// The menu: G major, 96 beats a minute, 16 bars, unhurried. Marimba tune over soft keys, a
/// round bass, a lazy kick and a shaker.
/// </summary>
public static class MenuTheme
{
    /// <summary>
    /// Chord.Parse accepts only the qualities in its table, so a new symbol has to use one of those
    /// endings or it throws a FormatException.
    /// </summary>
    const string Progression = "Gmaj7 Em7 Cmaj7 D Bm7 Em7 Am7 D Cmaj7 D Bm7 Em7 Am7 Bm7 Cmaj7 D";

    const string Tune =
        "B4:2 D5:2 F#5:4 E5:2 D5:2 B4:4 | G4:2 B4:2 E5:4 D5:2 B4:2 G4:4 | E5:2 G5:2 B5:4 A5:2 G5:2 E5:2 C5:2 | D5:4 F#5:2 A5:2 F#5:4 .:4 | " +
        "D5:2 F#5:2 A5:4 F#5:2 E5:2 D5:4 | B4:2 E5:2 G5:4 F#5:2 E5:2 D5:2 B4:2 | C5:2 E5:2 G5:2 A5:2 G5:2 E5:2 C5:2 E5:2 | F#5:4 E5:2 D5:2 A4:8 | " +
        "G5:3 E5:1 G5:4 B5:4 A5:4 | F#5:3 D5:1 F#5:4 A5:8 | D6:2 B5:2 A5:2 F#5:2 D5:4 E5:2 F#5:2 | G5:4 E5:4 B4:8 | " +
        "A4:2 C5:2 E5:2 G5:2 A5:4 G5:4 | F#5:2 D5:2 B4:2 D5:2 F#5:4 A5:4 | G5:4 E5:2 D5:2 E5:4 G5:4 | F#5:4 A5:4 D5:8 |";

    public static Song Build()
    {
        var chords = Score.Progression(Progression);
        // Of the themes here, this one alone sets Peak. The echo of 1.5 beats returns after about
        // 0.94 s at this tempo.
        var song = new Song("musicMenu", 96f, 16) { EchoBeats = 1.5f, EchoFeedback = 0.35f, EchoMix = 0.5f, Peak = 0.55f };
        song.Add(new SongTrack(Band.Marimba, Score.Melody(Tune)) { Gain = 0.55f, Pan = 0.1f, EchoSend = 0.35f });
        song.Add(new SongTrack(Band.Keys, Score.Chords(chords, "x-------..x-----", 52, 0.45f, 0.7f)) { Gain = 0.3f, Legato = 1f });
        song.Add(new SongTrack(Band.SoftBass, Score.Bass(chords, "R-----R-..F-O-R-", 31)) { Gain = 0.6f, Legato = 0.9f });
        // Plays on steps 2, 6, 10 and 14, between the beats, panned left against the marimba's
        // slight right.
        song.Add(new SongTrack(Band.Kalimba, Score.Arp(chords, "..2...4...3...1.", 67, 0.4f)) { Gain = 0.18f, Pan = -0.45f, EchoSend = 0.5f });
        song.Add(new SongTrack(Kit.SoftKick, Score.Hits("x.........x.....", 16)) { Gain = 0.55f });
        song.Add(new SongTrack(Kit.Rim, Score.Hits("........x.......", 16)) { Gain = 0.2f, Pan = -0.15f });
        song.Add(new SongTrack(Kit.Shaker, Score.Hits("o.x.o.x.o.x.o.xo", 16)) { Gain = 0.16f, Pan = 0.3f });
        return song;
    }
}
