/*
 * Renders a looping tune of 24 bars into one array of samples. Score pairs each bar's chord with
 * its melody, and Render walks it twice over one shared track: melody first, then chords and beat.
 * The echo has to come between the two passes, because it repeats whatever the track holds at that
 * moment. From bar 16 on the march falls silent and a bell takes the melody over from the marimba.
 */
namespace Sumfire.UI;

/// <summary>The background tune: an easy-going toy march for marimba, bass and brushes.</summary>
public static class Music
{
    private const float BeatsPerMinute = 100;
    /// <summary>
    /// A beat lasts 60 / 100 = 0.6 seconds and an eighth is half of it, 0.3, which makes a bar 2.4
    /// seconds.
    /// </summary>
    private const float Eighth = 30 / BeatsPerMinute;
    private const int StepsPerBar = 8;
    private const float Bar = StepsPerBar * Eighth;
    private const int FirstCalmBar = 16;
    private const string Hold = "-";
    private const float Peak = 0.26f;

    private static readonly Chord C = new("C3", "G2", "E4 G4 C5");
    private static readonly Chord Dm = new("D3", "A2", "D4 F4 A4");
    private static readonly Chord Em = new("E2", "B2", "E4 G4 B4");
    private static readonly Chord F = new("F2", "C3", "C4 F4 A4");
    private static readonly Chord G = new("G2", "D3", "D4 G4 B4");
    private static readonly Chord Am = new("A2", "E2", "C4 E4 A4");

    /// <summary>
    /// Has to stay below the chords: static fields are initialised in textual order, so chords
    /// declared later would be stored here as null. Each melody has eight steps; a ninth would
    /// sound over the next bar.
    /// </summary>
    private static readonly (Chord Chord, string Melody)[] Score =
    [
        (C, "E5 - G5 - E5 D5 C5 -"), (Am, "A4 - C5 D5 E5 - - -"), (F, "F5 - E5 C5 A4 - C5 -"), (G, "D5 - - B4 G4 - - -"),
        (C, "E5 - G5 - A5 G5 E5 -"), (Am, "C5 - D5 E5 A4 - - -"), (Dm, "D5 - F5 E5 D5 - A4 -"), (G, "B4 - D5 - G5 - - -"),
        (F, "A5 - - G5 F5 - C5 -"), (G, "G5 - - F5 D5 - B4 -"), (Em, "E5 - G5 - B5 - G5 -"), (Am, "A5 - - - E5 - - -"),
        (Dm, "F5 - - E5 D5 - F5 -"), (G, "G5 - D5 - B4 - D5 -"), (C, "E5 - D5 - C5 - - -"), (C, "- - - - G4 - C5 -"),
        (Am, "E5 - - - C5 - A4 -"), (F, "C5 - - - - - - A4"), (C, "G4 - C5 - E5 - - -"), (G, "D5 - - - - - - -"),
        (Am, "E5 - - - A5 - G5 -"), (F, "F5 - - - E5 - C5 -"), (Dm, "D5 - - - F5 - A4 -"), (G, "B4 - - - G4 - D5 -"),
    ];

    public static float[] Render()
    {
        var track = new Track(Score.Length * Bar, loops: true);
        foreach (var (bar, (_, melody)) in Score.Index())
        {
            AddMelody(track, bar * Bar, melody, bar < FirstCalmBar ? Timbre.Marimba : Timbre.Bell);
        }

        // Only the melody echoes; the accompaniment stays dry so that the beat stays clear.
        track.Echo(1.5f * Eighth, 0.2f).Echo(0.071f, 0.12f);
        foreach (var (bar, (chord, _)) in Score.Index())
        {
            AddHarmony(track, bar * Bar, chord);
            if (bar < FirstCalmBar)
            {
                AddMarch(track, bar * Bar, chord);
            }
        }

        return track.Finish(Peak);
    }

    private static void AddMelody(Track track, float at, string melody, Timbre timbre)
    {
        var steps = melody.Split(' ');
        foreach (var (step, note) in steps.Index().Where(entry => entry.Item != Hold))
        {
            // Each hold adds an eighth to a base length of two, so "E5 - G5" lets E5 ring for 3 *
            // 0.3 = 0.9 seconds, over the start of G5. Holds that open a bar follow no note and
            // act as rests.
            var held = steps.Skip(step + 1).TakeWhile(next => next == Hold).Count();
            track.Tone(timbre, at + step * Eighth, (2 + held) * Eighth, Track.Pitch(note), level: step % 2 == 0 ? 0.8f : 0.6f);
        }
    }

    /// <summary>
    /// The pad lasts an eighth longer than its bar, so it fades out beneath the next chord, and the
    /// last bar's pad runs on into the first bar.
    /// </summary>
    private static void AddHarmony(Track track, float at, Chord chord) => track
        .Notes(Timbre.Pad, chord.Triad, 0, Bar + Eighth, at, 0.06f)
        .Notes(Timbre.Bass, $"{chord.Root} {chord.Fifth}", Bar / 2, 3 * Eighth, at, 0.5f);

    /// <summary>
    /// Twice a bar a thump is answered two eighths later by a strummed chord and a brush, while
    /// softer brushes fall on the off-beats.
    /// </summary>
    private static void AddMarch(Track track, float at, Chord chord) => track
        .Repeat(2, Bar / 2, (t, half) => t
            .Tone(Timbre.Thump, at + half, 0.14f, 110, 50, 0.35f)
            .Notes(Timbre.Marimba, chord.Triad, 0.012f, 0.35f, at + half + 2 * Eighth, 0.16f)
            .Noise(at + half + 2 * Eighth, 0.12f, 2200, 1500, 0.1f, attack: 0.006f))
        .Repeat(4, 2 * Eighth, (t, beat) => t.Noise(at + beat + Eighth, 0.06f, 5000, 5000, 0.04f, attack: 0.008f));

    private sealed record Chord(string Root, string Fifth, string Triad);
}
