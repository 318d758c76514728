/*
 * Builds the run tune as a Song from three eight-bar sections laid out A, B, A, C. Score's helpers
 * write each section from bar 0, and AtBar then moves it to its place: 8 for B, 16 for the second
 * A, 24 for C. Tracks are joined from such pieces, so changing the length of a section means
 * changing the AtBar offsets after it, the drum counts and the Song's 32 bars together.
 */
using Tidelark.Game.Content.Audio.Sequencer;

namespace Tidelark.Game.Content.Audio.Music;

/// <summary>
/// The run: F major, 128 beats a minute, 32 bars. A tune stated and answered (A), a bouncier
/// middle (B), the tune again on a brighter lead over an arpeggio (A'), then a breakdown that
/// builds back up into the top of the loop.
/// </summary>
public static class RunTheme
{
    /// <summary>
    /// One chord per bar, eight to a section, and each section's tune below is eight bars long to
    /// match.
    /// </summary>
    const string ChordsA = "F C Dm Bb F C Bb C";
    const string ChordsB = "Dm Bb F C Dm Bb Gm C";
    const string ChordsC = "Bb C Am Dm Bb C Gm C";

    const string TuneA =
        "C5:2 F5:2 A5:3 G5:1 F5:2 G5:2 A5:4 | G5:2 E5:2 C5:2 E5:2 G5:3 A5:1 G5:4 | " +
        "F5:2 A5:2 D6:3 C6:1 A5:2 F5:2 D5:4 | D5:2 F5:2 Bb5:2 A5:2 G5:4 .:4 | " +
        "C5:2 F5:2 A5:3 G5:1 F5:2 G5:2 A5:2 C6:2 | E6:3 D6:1 C6:2 G5:2 E5:2 G5:2 C6:4 | " +
        "D6:2 C6:2 Bb5:2 A5:2 G5:2 F5:2 D5:2 F5:2 | G5:4 E5:2 G5:2 C5:4 .:4 |";

    const string TuneB =
        "A5 . A5 . F5:2 D5:2 A5:3 G5:1 F5:2 E5:2 | F5 . F5 . D5:2 Bb4:2 F5:3 E5:1 D5:2 C5:2 | " +
        "C5:2 F5:2 A5:2 C6:2 Bb5:2 A5:2 G5:2 F5:2 | G5:6 E5:2 C5:2 D5:2 E5:4 | " +
        "A5 . A5 . F5:2 D5:2 A5:3 Bb5:1 C6:2 A5:2 | Bb5 . Bb5 . F5:2 D5:2 F5:3 G5:1 A5:2 F5:2 | " +
        "G5:2 Bb5:2 D6:2 Bb5:2 A5:2 G5:2 F5:2 D5:2 | E5:4 G5:4 C6:6 .:2 |";

    /// <summary>
    /// Long notes open the breakdown and running pairs follow from its fifth bar, so the melody
    /// gets busier as the drums build.
    /// </summary>
    const string TuneC =
        "D5:4 F5:4 Bb5:8 | C6:4 Bb5:2 A5:2 G5:8 | A5:4 C6:4 E6:8 | D6:4 C6:2 A5:2 F5:8 | " +
        "D5:2 F5:2 Bb5:2 D6:2 C6:2 Bb5:2 A5:2 F5:2 | G5:2 C6:2 E6:2 G6:2 E6:2 C6:2 G5:2 E5:2 | " +
        "G5:2 Bb5:2 D6:2 G6:2 F6:2 D6:2 Bb5:2 A5:2 | G5:4 E5:4 C5:2 D5:2 E5:2 G5:2 |";

    public static Song Build()
    {
        var a = Score.Progression(ChordsA);
        var b = Score.Progression(ChordsB);
        var c = Score.Progression(ChordsC);
        // The full order for parts that play throughout: 8+8+8+8 = 32 chords, the bar count given
        // to Song. Only the pad uses it; the others take single sections.
        var all = a.Concat(b).Concat(a).Concat(c).ToArray();
        var song = new Song("musicRun", 128f, 32) { EchoBeats = 0.75f, EchoFeedback = 0.3f, EchoMix = 0.45f };

        // Saw lead on the first half and the breakdown, the square lead for the restatement.
        var sawLead = Score.Melody(TuneA).Concat(Score.Melody(TuneB).AtBar(8)).Concat(Score.Melody(TuneC).AtBar(24));
        song.Add(new SongTrack(Band.SawLead, sawLead) { Gain = 0.42f, Pan = 0.05f, EchoSend = 0.35f });
        song.Add(new SongTrack(Band.SquareLead, Score.Melody(TuneA).AtBar(16)) { Gain = 0.4f, Pan = -0.05f, EchoSend = 0.4f });

        // Each section has its own bass figure, and the second A repeats the first one's pattern.
        song.Add(new SongTrack(Band.PluckBass,
            Score.Bass(a, "R.O.R.O.R.O.R.O.").Concat(Score.Bass(b, "R-.R.RO.R-.R.FO.").AtBar(8))
                .Concat(Score.Bass(a, "R.O.R.O.R.O.R.O.").AtBar(16)).Concat(Score.Bass(c, "R---.-R-O-R-F-R-").AtBar(24)))
            { Gain = 0.55f, Legato = 0.8f });

        song.Add(new SongTrack(Band.Pad, Score.Chords(all, "x---------------", 53, 0.5f, 0.6f)) { Gain = 0.2f, Legato = 1f });
        song.Add(new SongTrack(Band.ArpPluck,
            Score.Arp(a, "0123210123432101", 65).AtBar(16).Concat(Score.Arp(c, "0.1.2.3.4.3.2.1.", 65).AtBar(28)))
            { Gain = 0.18f, Pan = 0.35f, EchoSend = 0.5f });
        // Plays in bars 8 to 15 only, which helps set the B section apart.
        song.Add(new SongTrack(Band.Organ, Score.Chords(b, "..x...x...x...x.", 60, 0.45f, 0.4f).AtBar(8)) { Gain = 0.16f, Pan = -0.3f, Legato = 0.5f });

        // Drums: four on the floor; fills close every eight bars; the breakdown thins out, then builds.
        const string groove = "x...x...x...x...";
        // 24 bars of groove, 4 thinned to two hits a bar, then 4 of groove again make up the 32.
        var kick = Score.Hits(groove, 24).Concat(Score.Hits("x.......x.......", 4).AtBar(24)).Concat(Score.Hits(groove, 4).AtBar(28));
        song.Add(new SongTrack(Kit.Kick, kick) { Gain = 0.9f });
        var snare = new List<Note>();
        // Each pass writes one eight-bar block, seven plain bars and a fill, so the fills land in
        // bars 7, 15 and 23.
        foreach (int start in new[] { 0, 8, 16 })
        {
            snare.AddRange(Score.Hits("....x.......x...", 7).AtBar(start));
            snare.AddRange(Score.Hits("....x.......x.xx", 1).AtBar(start + 7));
        }
        snare.AddRange(Score.Hits("........x.......", 4).AtBar(24));
        snare.AddRange(Score.Hits("....x.......x...", 2).AtBar(28));
        // The last two bars drive back to the top by density: 6 hits in bar 30 and 12 in bar 31,
        // after 2 a bar before them.
        snare.AddRange(Score.Hits("x...x...x.x.x.x.", 1).AtBar(30));
        snare.AddRange(Score.Hits("x.x.x.x.xxxxXXXX", 1).AtBar(31));
        song.Add(new SongTrack(Kit.Snare, snare) { Gain = 0.42f });
        song.Add(new SongTrack(Kit.HatClosed, Score.Hits("x.o.x.o.x.o.x.oo", 24).Concat(Score.Hits("x.o.", 8).AtBar(24))) { Gain = 0.22f, Pan = 0.25f });
        song.Add(new SongTrack(Kit.HatOpen, Score.Hits("..x...x...x...x.", 24)) { Gain = 0.16f, Pan = -0.2f });
        // Marks the start of the first three sections; the breakdown at bar 24 comes in without a
        // crash.
        song.Add(new SongTrack(Kit.Crash, Score.OnBars(0, 8, 16)) { Gain = 0.3f, Pan = 0.1f });
        return song;
    }
}
