/*
 * Provides the building blocks that the ambient and interface recipes mix into their signals. The
 * noises extend RandomStream and return a new signal, varied mostly through Near, so the same call
 * gives a slightly different sound each time. Run and Chord instead extend Signal: they write
 * notes into the signal they are called on, use no dice and return that same signal for chaining.
 */
namespace Vellmarch.Content;

/// <summary>The everyday noises that effects are layered from. Each varies a little as the dice fall.</summary>
public static class Foley
{
    /// <summary>
    /// Scales by 0.88 to 1.14, so 1000 becomes anything from 880 to 1140.
    /// </summary>
    public static float Near(this RandomStream dice, float value) => value * dice.Range(0.88f, 1.14f);

    /// <summary>
    /// Only the centre of the band varies; the resonance is used as given, and a higher one narrows
    /// the noise towards a tone.
    /// </summary>
    public static Signal Hiss(this RandomStream dice, float seconds, float hz, float resonance = 1) =>
        Signal.Noise(dice, seconds).Band(dice.Near(hz), resonance);

    /// <summary>
    /// Both ends of the sweep are varied separately, so its width changes as well as its pitch.
    /// Crest is the share of the length at which it is loudest: 0.8 of 0.2 seconds is 0.16.
    /// </summary>
    public static Signal Whoosh(this RandomStream dice, float seconds, float fromHz, float toHz, float crest = 0.5f) =>
        Signal.Noise(dice, seconds).Band(Signal.Glide(dice.Near(fromHz), dice.Near(toHz)), 1.8f).Low(5000).Swell(crest);

    /// <summary>A dull, heavy blow.</summary>
    public static Signal Thud(this RandomStream dice, float seconds, float hz) =>
        new Signal(seconds)
            .Add(Signal.Sine(seconds, Signal.Glide(dice.Near(hz) * 1.5f, hz * 0.55f)).Strike())
            .Add(Signal.Noise(dice, seconds * 0.6f).Low(hz * 7).Strike(), 0.8f);

    /// <summary>A knock on wood.</summary>
    public static Signal Knock(this RandomStream dice, float hz, float seconds = 0.11f) =>
        new Signal(seconds)
            .Add(Signal.Ring(seconds, dice.Near(hz), 1, 1.58f, 2.57f, 4.1f))
            .Add(dice.Hiss(0.02f, hz * 4).Strike(0.0005f), 0.4f);

    /// <summary>Struck metal, from a coin to an anvil.</summary>
    public static Signal Clang(this RandomStream dice, float seconds, float hz) =>
        new Signal(seconds)
            .Add(
                Signal.Ring(
                    seconds,
                    dice.Near(hz),
                    1,
                    dice.Near(1.5f),
                    dice.Near(2.1f),
                    dice.Near(2.76f),
                    dice.Near(3.6f),
                    dice.Near(4.9f)
                )
            )
            .Add(dice.Hiss(0.04f, 4500).Strike(0.0005f), 0.6f);

    /// <summary>Many tiny clicks: gravel, embers, breaking ice.</summary>
    public static Signal Crackle(this RandomStream dice, float seconds, int clicks, float hz) =>
        new Signal(seconds).Scatter(
            dice,
            clicks,
            0,
            seconds - 0.02f,
            1,
            () => dice.Hiss(0.015f, hz * dice.Range(0.5f, 1.8f), 2).Strike(0.0004f)
        );

    /// <summary>
    /// A piece lasts 0.15 seconds and starts at least that long before the end, so none is cut off.
    /// The length must therefore exceed 0.15; at 0.4 the starts fall between 0 and 0.25.
    /// </summary>
    public static Signal Jingle(this RandomStream dice, float seconds, int pieces, float hz) =>
        new Signal(seconds).Scatter(dice, pieces, 0, seconds - 0.15f, 1, () => dice.Clang(0.15f, hz));

    /// <summary>
    /// Both glides rise whatever the dice give. The buzz begins at 32 at most and ends at 66 or
    /// more, and the band begins at 1.14 * hz at most and ends at 1.3 * hz.
    /// </summary>
    public static Signal Creak(this RandomStream dice, float seconds, float hz) =>
        Signal
            .Buzz(seconds, Signal.Glide(dice.Near(28), dice.Near(75)))
            .High(300)
            .Band(Signal.Glide(dice.Near(hz), hz * 1.3f), 7)
            .Swell(0.6f);

    /// <summary>
    /// The drift gets about seven more steps for each second, so long and short rumbles are equally
    /// restless. For 3.6 seconds, 25.2 is cut to 25 and the count is 27; the 2 keeps very short
    /// ones from getting none.
    /// </summary>
    public static Signal Rumble(this RandomStream dice, float seconds, float hz, float crest = 0.1f) =>
        Signal
            .Noise(dice, seconds)
            .Low(Signal.Glide(hz * 2, hz * 0.6f))
            .Shape(Signal.Drift(dice, 2 + (int)(seconds * 7)))
            .Swell(crest);

    /// <summary>Notes one after another, in semitones above a pitch.</summary>
    public static Signal Run(
        this Signal signal,
        Instrument instrument,
        float hz,
        float gap,
        float level,
        params ReadOnlySpan<int> semitones
    )
    {
        // Note i starts at i * gap from the start of the signal. With no semitones the signal is
        // returned unchanged.
        for (var i = 0; i < semitones.Length; i++)
        {
            // Earlier notes are held for 85% of the gap, the last for 30% of the whole signal. The
            // remaining time is passed on as well, so it must not go negative: the last note has
            // to start within the first 70%. With 1.4 seconds, a gap of 0.09 and three notes, the
            // last starts at 0.18, is held for 0.42 and has 0.8 left.
            var held = i == semitones.Length - 1 ? signal.Seconds * 0.3f : gap * 0.85f;
            signal.Add(
                Signal.Note(instrument, Pitch.Above(hz, semitones[i]), held, signal.Seconds - i * gap - held),
                level,
                i * gap
            );
        }
        return signal;
    }

    /// <summary>Notes held together, in semitones above a pitch.</summary>
    public static Signal Chord(
        this Signal signal,
        Instrument instrument,
        float hz,
        float at,
        float seconds,
        float level,
        params ReadOnlySpan<int> semitones
    )
    {
        // The level applies to each note, so a chord with more notes is louder as a whole.
        foreach (var semitone in semitones)
            signal.Add(Signal.Note(instrument, Pitch.Above(hz, semitone), seconds), level, at);
        return signal;
    }
}
