/*
 * Builds the two delivery tunes, each from its own method and its own chord and melody strings.
 * Funk pieces its tune together from four-bar phrases and repeats a four-chord line to match;
 * Shuffle spells out all 16 bars. In both, the chord list feeds the harmony and bass tracks, and
 * the drum patterns run beside it for the same 16 bars. The methods share no state but the Band
 * and Kit instruments.
 */
using Tidelark.Game.Content.Audio.Sequencer;

namespace Tidelark.Game.Content.Audio.Music;

/// <summary>
/// Delivery runs pick one of two tunes: a swung E minor funk at 112 beats a minute, and a
/// bouncy C major shuffle at 120. Both 16 bars.
/// </summary>
public static class DeliveryThemes
{
    /// <summary>
    /// One pass lasts four bars, the length of one melody phrase, so Funk repeats it four times to
    /// fill the song.
    /// </summary>
    const string FunkChords = "Em7 A7 Cmaj7 B7";

    /// <summary>
    /// The phrases are joined as plain strings, so the trailing bar mark and space matter: without
    /// them the last token here would run into the first of the next phrase.
    /// </summary>
    const string FunkA =
        "B4:2 D5:1 E5:3 G5:2 E5:2 D5:2 B4:4 | C#5:2 E5:1 G5:3 A5:2 G5:2 E5:2 C#5:4 | " +
        "E5:2 G5:1 B5:3 A5:2 G5:2 E5:2 C5:2 D5:2 | D#5:4 F#5:2 A5:2 B5:4 .:4 | ";

    /// <summary>
    /// Shares its first two bars with FunkA, then closes on B4 and eight steps of rest. Funk uses
    /// it twice, as the answer to FunkA and again after FunkB.
    /// </summary>
    const string FunkA2 =
        "B4:2 D5:1 E5:3 G5:2 E5:2 D5:2 B4:4 | C#5:2 E5:1 G5:3 A5:2 G5:2 E5:2 C#5:4 | " +
        "G5:2 B5:1 C6:3 B5:2 A5:2 G5:2 E5:4 | F#5:2 D#5:2 B4:4 .:8 | ";

    /// <summary>
    /// A token with no length has to count as one step for these bars to reach 16: the first is
    /// 1+1+1+1+2+2+1+1+2+2+2.
    /// </summary>
    const string FunkB =
        "E5 . E5 G5 .:2 E5:2 D5 . B4:2 D5:2 E5:2 | E5 . E5 G5 .:2 A5:2 G5 . E5:2 C#5:2 A4:2 | " +
        "G5 . G5 B5 .:2 G5:2 E5 . C5:2 E5:2 G5:2 | F#5:2 A5:2 B5:2 A5:2 F#5:2 D#5:2 B4:4 | ";

    public static Song Funk()
    {
        var chords = Score.Progression($"{FunkChords} {FunkChords} {FunkChords} {FunkChords}");
        var song = new Song("musicDeliveryFunk", 112f, 16) { Swing = 0.2f, EchoBeats = 0.75f, EchoFeedback = 0.3f, EchoMix = 0.4f };
        song.Add(new SongTrack(Band.Clav, Score.Melody(FunkA + FunkA2 + FunkB + FunkA2)) { Gain = 0.5f, Pan = 0.1f, EchoSend = 0.25f, Legato = 0.8f });
        song.Add(new SongTrack(Band.Organ, Score.Chords(chords, "..x...x-..x...x.", 55, 0.4f, 0.5f)) { Gain = 0.2f, Pan = -0.2f, Legato = 0.6f });
        song.Add(new SongTrack(Band.SlapBass, Score.Bass(chords, "R..RO.R.r.F.O.RT", 28)) { Gain = 0.55f, Legato = 0.7f });
        song.Add(new SongTrack(Kit.Kick, Score.Hits("x.....x...x.....", 16)) { Gain = 0.85f });
        song.Add(new SongTrack(Kit.Snare, Score.Hits("....x..o....x...", 15).Concat(Score.Hits("....x..o..x.xoxx", 1).AtBar(15))) { Gain = 0.4f });
        song.Add(new SongTrack(Kit.HatClosed, Score.Hits("xoxoxoxoxoxoxoxo", 16)) { Gain = 0.22f, Pan = 0.3f });
        song.Add(new SongTrack(Kit.HatOpen, Score.Hits("..............x.", 16)) { Gain = 0.15f, Pan = -0.3f });
        return song;
    }

    /// <summary>
    /// The last G is the dominant of C, so the end of bar 16 leads back to the first chord.
    /// </summary>
    const string ShuffleChords = "C Am Dm G C Am F G F G Em Am Dm G C G";

    const string ShuffleTune =
        "G5:2 E5:2 C5:2 E5:2 G5:2 A5:2 G5:4 | E5:2 C5:2 A4:2 C5:2 E5:2 G5:2 E5:4 | F5:2 D5:2 A4:2 D5:2 F5:2 A5:2 G5:2 F5:2 | D5:4 G5:4 B5:4 .:4 | " +
        "G5:2 E5:2 C5:2 E5:2 G5:2 C6:2 B5:2 A5:2 | A5:4 E5:2 C5:2 E5:4 A5:4 | A5:2 F5:2 C5:2 F5:2 A5:2 C6:2 A5:2 F5:2 | G5:4 D5:2 B4:2 G4:8 | " +
        "C6:3 A5:1 F5:4 C6:3 D6:1 C6:4 | B5:3 G5:1 D5:4 B5:3 C6:1 B5:4 | G5:2 B5:2 E6:4 D6:2 B5:2 G5:4 | A5:2 C6:2 E6:4 D6:2 C6:2 A5:4 | " +
        "F5:2 A5:2 D6:2 C6:2 A5:2 F5:2 D5:4 | B4:2 D5:2 G5:2 B5:2 D6:2 B5:2 G5:4 | E6:4 C6:2 G5:2 E5:4 G5:4 | D6:4 B5:2 A5:2 G5:4 .:4 |";

    public static Song Shuffle()
    {
        var chords = Score.Progression(ShuffleChords);
        // At 120 beats a minute a beat lasts 0.5 s, so an echo of half a beat comes back after
        // 0.25 s. A new tempo moves the echo with it.
        var song = new Song("musicDeliveryShuffle", 120f, 16) { Swing = 0.33f, EchoBeats = 0.5f, EchoFeedback = 0.25f, EchoMix = 0.35f };
        song.Add(new SongTrack(Band.ChipLead, Score.Melody(ShuffleTune)) { Gain = 0.42f, EchoSend = 0.3f, Legato = 0.85f });
        song.Add(new SongTrack(Band.Keys, Score.Chords(chords, "..x-..x-..x-..x-", 55, 0.45f, 0.6f)) { Gain = 0.28f, Legato = 0.8f });
        song.Add(new SongTrack(Band.PluckBass, Score.Bass(chords, "R...F...O...F.T.", 36)) { Gain = 0.55f, Legato = 0.7f });
        song.Add(new SongTrack(Band.ArpPluck, Score.Arp(chords, "0.1.2.1.3.2.1.2.", 72, 0.4f)) { Gain = 0.12f, Pan = 0.4f, EchoSend = 0.4f });
        song.Add(new SongTrack(Kit.Kick, Score.Hits("x.......x.x.....", 16)) { Gain = 0.85f });
        song.Add(new SongTrack(Kit.Clap, Score.Hits("....x.......x...", 16)) { Gain = 0.35f });
        song.Add(new SongTrack(Kit.Shaker, Score.Hits("x.xox.xox.xox.xo", 16)) { Gain = 0.2f, Pan = -0.3f });
        return song;
    }
}
