/*
 * Describes each sound as a short score of synthesised voices, with no recorded files. A property
 * passes Clip a length and a function that lays voices on a Synth; Clip wraps them in an AudioClip
 * named after the property. Voices overlap by being added to the same tape, and whatever runs past
 * the clip's length is cut off, so a longer voice usually needs a longer clip. Stride and Fanfare
 * hold patterns that would be tedious to write out. Noisy voices of one clip draw from one seeded
 * sequence, so reordering them changes the exact sound.
 */
using System.Runtime.CompilerServices;

namespace Vorda.Scenes;

/// <summary>Everything the terminal plays. A retailer hears these all day, so they are short and soft.</summary>
public static class Sounds
{
    public static AudioClip Click { get; } = Clip(0.05f, s => s.Knock(0, 1100, 0.3f));
    /// <summary>
    /// The second knock starts at 0.045 s and lasts the default 0.05 s, so it ends at 0.095 s, just
    /// inside the clip.
    /// </summary>
    public static AudioClip Toggle { get; } = Clip(0.1f, s => s.Knock(0, 800, 0.25f).Knock(0.045f, 1250, 0.3f));
    public static AudioClip ChipSelect { get; } = Clip(0.12f, s => s.Knock(0, 2600, 0.2f).Bell(0, 1320, 0.12f, 0.14f));
    public static AudioClip ChipPlace { get; } =
        Clip(0.12f, s => s.Knock(0, 2300, 0.35f).Knock(0.035f, 2900, 0.22f).Knock(0.06f, 2600, 0.1f));
    public static AudioClip ChipRemove { get; } = Clip(0.12f, s => s.Knock(0, 1700, 0.25f).Glide(0.02f, 620, 360, 0.09f, 0.1f));

    public static AudioClip Info { get; } = Clip(0.35f, s => s.Chime(0, 0, 0.35f, 0.22f, 19));
    /// <summary>
    /// Chime takes start, step, ring and level, then notes in semitones above middle C. The second
    /// note starts at 0.14 s and rings until 0.39 s of the 0.4 s.
    /// </summary>
    public static AudioClip Warning { get; } = Clip(0.4f, s => s.Chime(0, 0.14f, 0.25f, 0.26f, 9, 9));
    public static AudioClip Success { get; } = Clip(0.5f, s => s.Chime(0, 0.09f, 0.4f, 0.22f, 16, 24));
    /// <summary>
    /// Negative notes lie below middle C: about 247 Hz, then a fall to about 175 Hz, ending exactly
    /// with the clip.
    /// </summary>
    public static AudioClip Danger { get; } =
        Clip(0.4f, s => s.Brass(0, Synth.Note(-1), 0.14f, 0.22f).Brass(0.16f, Synth.Note(-7), 0.24f, 0.22f));

    public static AudioClip PlaceBets { get; } = Clip(0.9f, s => s.Chime(0, 0.13f, 0.6f, 0.22f, 7, 12, 16));
    public static AudioClip LastChance { get; } = Clip(0.7f, s => s.Chime(0, 0.11f, 0.3f, 0.22f, 21, 17, 21, 17));
    public static AudioClip NoMoreBets { get; } = Clip(1.1f, s => s.Chime(0, 0.18f, 0.7f, 0.26f, 12, 7, 0));

    /// <summary>
    /// The gap between knocks grows from 0.05 to 0.2 s, so the wheel is heard slowing down. The
    /// rattle stops at 4.9 s to leave room for its last knock.
    /// </summary>
    public static AudioClip WheelSpin { get; } = Clip(5, s => s.Rush(0, 5, 0.03f, 0.07f).Rattle(0, 4.9f, 0.05f, 0.2f, 950, 0.24f));
    /// <summary>
    /// A step of 0 strikes both notes together, as a chord.
    /// </summary>
    public static AudioClip WheelStop { get; } = Clip(0.7f, s => s.Knock(0, 190, 0.5f, 0.16f).Chime(0.04f, 0, 0.65f, 0.13f, 12, 19));
    public static AudioClip BallRoll { get; } = Clip(5, s => s.Rush(0, 5, 0.12f, 0.13f).Rattle(0, 4.9f, 0.02f, 0.06f, 1900, 0.04f));
    /// <summary>
    /// Here the gaps shrink, from 0.19 to 0.03 s, like the bounces of a ball coming to rest.
    /// </summary>
    public static AudioClip BallDrop { get; } = Clip(0.7f, s => s.Rattle(0, 0.62f, 0.19f, 0.03f, 2100, 0.4f));
    public static AudioClip DiceTumble { get; } =
        Clip(5, s => s.Rattle(0, 4.6f, 0.06f, 0.26f, 720, 0.3f).Rattle(0.03f, 3.6f, 0.09f, 0.2f, 1150, 0.2f));

    public static AudioClip Win { get; } = Clip(1, s => s.Chime(0, 0.09f, 0.7f, 0.2f, 12, 16, 19, 24));
    /// <summary>
    /// The run of seven notes is still ringing when a four-note chord enters at 0.65 s; that chord
    /// fades out by 1.75 s.
    /// </summary>
    public static AudioClip BigWin { get; } =
        Clip(1.8f, s => s.Chime(0, 0.08f, 0.6f, 0.17f, 12, 16, 19, 24, 19, 24, 28).Chime(0.65f, 0, 1.1f, 0.12f, 12, 19, 28, 31));
    /// <summary>
    /// The tune has 14 beats of 0.13 s and so ends at 1.82 s. The chime joins at 1 s, just before
    /// the long last note at 1.04 s, and its eleventh note rings until 2.3 s.
    /// </summary>
    public static AudioClip Jackpot { get; } = Clip(2.4f, s => Fanfare(s, 0.13f, (7, 1), (7, 1), (7, 1), (12, 3), (16, 2), (19, 6))
        .Chime(1, 0.07f, 0.6f, 0.1f, 24, 28, 31, 36, 31, 28, 31, 36, 40, 36, 43));

    public static AudioClip CardFlip { get; } = Clip(0.13f, s => s.Rush(0, 0.07f, 0.7f, 0.16f).Knock(0.07f, 520, 0.22f));
    public static AudioClip CardDeal { get; } = Clip(0.17f, s => s.Rush(0, 0.17f, 0.45f, 0.17f));
    public static AudioClip CardSpin { get; } = Clip(6, s => s.Rattle(0, 5.9f, 0.11f, 0.11f, 640, 0.12f).Rush(0, 6, 0.08f, 0.05f));
    public static AudioClip CardShuffle { get; } =
        Clip(0.7f, s => s.Rattle(0, 0.6f, 0.035f, 0.014f, 1500, 0.1f).Rush(0, 0.7f, 0.6f, 0.08f));

    /// <summary>Two strides of the leader over the drumming of the field; it loops without a seam.</summary>
    public static AudioClip Hoofbeats { get; } = Clip(0.84f, s => Stride(Stride(s, 0), 0.42f)
        .Rattle(0, 0.8f, 0.047f, 0.053f, 150, 0.13f).Rattle(0.02f, 0.78f, 0.071f, 0.064f, 230, 0.08f));
    public static AudioClip Cheer { get; } = Clip(2.6f, s => s.Rush(0, 2.6f, 0.16f, 0.2f).Rattle(0.2f, 2.2f, 0.018f, 0.05f, 1500, 0.05f));
    /// <summary>
    /// The tune adds up to 16 beats of 0.11 s, which is 1.76 s; one more beat would run past the
    /// clip.
    /// </summary>
    public static AudioClip RaceBugle { get; } = Clip(1.8f, s =>
        Fanfare(s, 0.11f, (7, 1), (12, 1), (16, 1), (19, 2), (19, 1), (19, 1), (16, 2), (12, 1), (16, 1), (12, 5)));

    public static AudioClip CameraShutter { get; } =
        Clip(0.16f, s => s.Knock(0, 1900, 0.3f).Rush(0.01f, 0.07f, 0.9f, 0.12f).Knock(0.09f, 1300, 0.35f));

    /// <summary>
    /// The compiler fills in the name of the calling property, so renaming a property renames its
    /// clip. The Synth is created inside the function, so each rendering starts with an empty tape
    /// and the same noise.
    /// </summary>
    private static AudioClip Clip(float seconds, Func<Synth, Synth> score, [CallerMemberName] string name = "") =>
        new(name, () => score(new Synth(seconds)).Finish());

    /// <summary>
    /// Three knocks, the last the lowest and loudest, over a rumble of 0.42 s. That is also the
    /// distance between the two strides in Hoofbeats, so their rumbles meet end to end and fill its
    /// 0.84 s.
    /// </summary>
    private static Synth Stride(Synth synth, float at) =>
        synth.Knock(at, 210, 0.3f, 0.08f).Knock(at + 0.08f, 260, 0.26f, 0.08f).Knock(at + 0.17f, 170, 0.4f, 0.1f).Rush(at, 0.42f, 0.02f, 0.06f);

    /// <summary>
    /// Plays the tune without rests: each note starts where the one before it ends. At a beat of
    /// 0.13 s, (12, 3) sounds for 0.39 s and moves the next start by as much.
    /// </summary>
    private static Synth Fanfare(Synth synth, float beat, params (int Note, int Beats)[] tune)
    {
        float at = 0;
        foreach (var (note, beats) in tune)
        {
            synth.Brass(at, Synth.Note(note), beats * beat, 0.22f);
            at += beats * beat;
        }
        return synth;
    }
}
