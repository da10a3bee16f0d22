/*
 * Builds each effect from scratch: a new track of a fixed length in seconds, layers of tones and
 * noise, sometimes an echo, and a closing Finish that returns the samples. Levels inside a recipe
 * only balance its layers, since Finish rescales the whole to its own peak. Whatever runs past the
 * track's length is dropped, so a longer or later layer needs a longer track. An echo repeats just
 * the layers added before it.
 */
using static Sumfire.UI.Timbre;

namespace Sumfire.UI;

/// <summary>The recipe of every sound effect; the tuned ones keep to the music's key.</summary>
internal static class SoundEffects
{
    public static float[] Button() => new Track(0.09f).Tone(Marimba, 0, 0.09f, 520, 700).Finish(0.3f);

    public static float[] Switch() => new Track(0.14f).Notes(Marimba, "G5 C6", 0.05f, 0.08f).Finish(0.28f);

    public static float[] Gun() =>
        new Track(0.18f).Noise(0, 0.14f, 2600, 600).Tone(Thump, 0, 0.16f, 380, 70, 1.2f).Finish(0.48f);

    /// <summary>
    /// The sound of firing a parabola shot: a falling bang, then from 0.08 seconds a rising whistle
    /// that ends with the track at 0.42. The impact has its own recipe, BehurtExplosion.
    /// </summary>
    public static float[] Explosion() => new Track(0.42f)
        .Tone(Bass, 0, 0.2f, 190, 60).Noise(0, 0.2f, 700, 200, 0.6f).Tone(Thump, 0.08f, 0.34f, 700, 1300, 0.2f).Finish(0.5f);

    /// <summary>
    /// The two tones start 60 Hz apart and fall together, which makes them beat against each other.
    /// </summary>
    public static float[] Laser() =>
        new Track(0.3f).Tone(Reed, 0, 0.22f, 1900, 260).Tone(Thump, 0, 0.22f, 1960, 280, 0.6f).Echo(0.07f, 0.25f).Finish(0.3f);

    public static float[] BehurtGun() =>
        new Track(0.13f).Tone(Marimba, 0, 0.13f, 300, 140).Noise(0, 0.05f, 1500, 900, 0.6f).Finish(0.42f);

    public static float[] BehurtExplosion() =>
        new Track(0.6f).Noise(0, 0.6f, 900, 70).Tone(Thump, 0, 0.4f, 130, 38, 1.3f).Finish(0.58f);

    /// <summary>
    /// The start of each zap drops with its time, 900, 800, 700 and 600 Hz, and all four slide to
    /// 400.
    /// </summary>
    public static float[] BehurtLaser() => new Track(0.22f)
        .Noise(0, 0.2f, 4200, 2000, 0.4f)
        .Repeat(4, 0.04f, (t, at) => t.Tone(Reed, at, 0.06f, 900 - 2500 * at, 400)).Finish(0.28f);

    /// <summary>
    /// The eighth note starts at 0.56 and ends at 0.81 seconds; its echo would end at 0.92, so the
    /// last 0.02 is cut off.
    /// </summary>
    public static float[] XCard() =>
        new Track(0.9f).Notes(Bell, "C5 D5 E5 G5 A5 C6 D6 E6", 0.08f, 0.25f).Echo(0.11f, 0.2f).Finish(0.3f);

    /// <summary>
    /// Two clicks 0.07 seconds apart, the second an octave lower and longer.
    /// </summary>
    public static float[] LoadBullet() => new Track(0.18f)
        .Noise(0, 0.04f, 1800, 2600, 0.6f).Tone(Metal, 0, 0.05f, 620, level: 0.4f)
        .Noise(0.07f, 0.05f, 1500, 900, 0.7f).Tone(Metal, 0.07f, 0.11f, 310, 270).Finish(0.4f);

    public static float[] Gold() =>
        new Track(0.4f).Notes(Metal, "E6", 0, 0.12f).Notes(Bell, "A6", 0, 0.33f, at: 0.06f).Finish(0.28f);

    public static float[] GoldCount() => new Track(0.4f).Notes(Metal, "E6 G6 E6 A6 G6 C7", 0.055f, 0.1f).Finish(0.22f);

    public static float[] FaceRandom() => new Track(0.11f).Tone(Reed, 0, 0.1f, 660, 990).Finish(0.22f);

    /// <summary>
    /// The fourth note of the run ends at 0.36 + 0.16 = 0.52 seconds, just where the closing chord
    /// comes in, so moving one means moving the other.
    /// </summary>
    public static float[] Win() => new Track(1.7f)
        .Notes(Brass, "G4 C5 E5 G5", 0.12f, 0.16f).Notes(Brass, "C4 E5 G5 C6", 0, 0.9f, at: 0.52f, level: 0.5f)
        .Notes(Bell, "C6 E6 G6 C7", 0.07f, 0.7f, at: 0.56f, level: 0.35f).Echo(0.16f, 0.2f).Finish(0.5f);

    /// <summary>
    /// Three falling notes, then a long one that sags from E3 to D3. It ends at 1.61 seconds, and
    /// the echo adds 0.09, which fills the track.
    /// </summary>
    public static float[] Fail() => new Track(1.7f)
        .Notes(Brass, "G3 F#3 F3", 0.27f, 0.28f).Tone(Brass, 0.81f, 0.8f, Track.Pitch("E3"), Track.Pitch("D3"))
        .Echo(0.09f, 0.15f).Finish(0.4f);

    public static float[] Danger() => new Track(1.1f)
        .Repeat(3, 0.36f, (t, at) => t.Tone(Brass, at, 0.3f, 330, 470).Tone(Bass, at, 0.3f, 110, level: 0.7f)).Finish(0.36f);

    public static float[] DealingPoker() => new Track(0.14f)
        .Noise(0, 0.12f, 1400, 4200, attack: 0.04f, decay: 2).Tone(Thump, 0.09f, 0.05f, 260, 180, 0.3f).Finish(0.26f);

    /// <summary>
    /// The sine shifts each of the 14 crackles by up to 0.008 seconds, so that they sound ragged.
    /// The shift is smaller than the 0.024 gap and zero for the first, so no start falls before
    /// zero. Pitch and loudness climb as the tear goes on.
    /// </summary>
    public static float[] TearCard() => new Track(0.44f)
        .Repeat(14, 0.024f, (t, at) => t.Noise(at + 0.008f * MathF.Sin(at * 170), 0.06f, 1100 + 8000 * at, 2000, 0.5f + 2 * at))
        .Finish(0.36f);

    public static float[] MisFire() => new Track(0.4f)
        .Tone(Metal, 0, 0.05f, 420, level: 0.6f).Tone(Reed, 0.06f, 0.26f, 220, 100)
        .Noise(0.06f, 0.32f, 1200, 300, 0.25f).Finish(0.36f);

    public static float[] Collect() => new Track(0.95f).Notes(Bell, "G5 C6 E6 G6", 0.07f, 0.55f).Echo(0.15f, 0.25f).Finish(0.36f);

    public static float[] AddAtk1() => new Track(0.24f).Notes(Marimba, "E5 A5", 0.05f, 0.18f).Finish(0.36f);

    public static float[] AddAtk2() => new Track(0.48f)
        .Tone(Brass, 0, 0.16f, 262, 784, 0.6f).Notes(Bell, "G5 C6 E6", 0, 0.33f, at: 0.14f, level: 0.6f).Finish(0.4f);

    public static float[] AddAtk3() =>
        new Track(0.3f).Tone(Thump, 0, 0.1f, 400, 1100).Notes(Bell, "D6", 0, 0.22f, at: 0.07f, level: 0.6f).Finish(0.32f);

    /// <summary>
    /// The chord enters at 0.39 = 6 * 0.065 seconds, where a seventh note of the run would fall.
    /// </summary>
    public static float[] LevelUp() => new Track(1.05f)
        .Notes(Reed, "C5 E5 G5 D5 G5 B5", 0.065f, 0.1f).Notes(Bell, "E5 G5 C6", 0, 0.55f, at: 0.39f, level: 0.7f)
        .Echo(0.12f, 0.2f).Finish(0.4f);

    /// <summary>
    /// Each ring is seven quick pairs of C6 and E6 and dies out after 0.51 seconds, leaving a pause
    /// of 0.14 before the second ring at 0.65.
    /// </summary>
    public static float[] Phone() => new Track(1.3f)
        .Repeat(2, 0.65f, (track, ring) => track.Repeat(7, 0.06f, (t, at) => t.Notes(Bell, "C6 E6", 0.03f, 0.12f, ring + at)))
        .Finish(0.24f);

    public static float[] GetLabel() => new Track(0.45f)
        .Tone(Thump, 0, 0.1f, 240, 110).Notes(Marimba, "A5 D6", 0.08f, 0.3f, at: 0.05f, level: 0.7f).Finish(0.36f);

    public static float[] Pen() => new Track(0.65f)
        .Repeat(3, 0.12f, (t, at) => t.Noise(at, 0.1f, 2200 + 3000 * at, 3800, attack: 0.03f, decay: 1.5f))
        .Noise(0.38f, 0.26f, 4400, 1800, attack: 0.04f, decay: 2).Finish(0.22f);

    /// <summary>
    /// The two hums drift from 7 to 18 Hz apart, which gives a quickening buzz. The last crackle
    /// ends at 0.44 + 0.03 = 0.47 seconds, as the bell strikes.
    /// </summary>
    public static float[] Electric() => new Track(0.7f)
        .Tone(Brass, 0, 0.55f, 100, 300).Tone(Brass, 0, 0.55f, 107, 318)
        .Repeat(9, 0.055f, (t, at) => t.Noise(at, 0.03f, 4500, 3000))
        .Notes(Bell, "G6", 0, 0.22f, at: 0.47f).Finish(0.32f);

    public static float[] LuckWheelRoll() =>
        new Track(0.06f).Tone(Marimba, 0, 0.055f, 1150, 900).Noise(0, 0.02f, 2600, 2000, 0.4f).Finish(0.28f);
}
