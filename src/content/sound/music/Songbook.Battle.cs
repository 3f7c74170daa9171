/*
 * Composes the four battle pieces, two for SmallBattle and two for LargeBattle, as data that
 * Score.WriteOut later turns into timed notes. Each method builds a soft passage and a fuller
 * copy, then lists variations of both in playing order. A copy keeps whatever it does not replace,
 * so a change to soft reaches full and the passages made from either. Figures, drum patterns and
 * the first argument of Close must agree with the score's eighths per bar.
 */
using static Vellmarch.Content.Instruments;

namespace Vellmarch.Content;

public static partial class Songbook
{
    private static Score Skirmish()
    {
        Tune verse = new(
            "11711751",
            "1- 1 3- 5 | 5 4 3 5- 1 | 2- 2 4- 2 | 3 2 1 5,-- | 1- 3 5- 1' | 7- 4 2 3 4 | 5- 2 7,- 2 | 1-----"
        );
        Tune answer = new(
            "37413751",
            "7- 5 7- 3' | 2'- 7 4- 7 | 1' 7 6 4- 6 | 5-- 1'-- | 7- 5 3 5 7 | 2'- 1' 7- 4 | 5 7 5 2 3 2 | 1-----"
        );
        // Both figures fill one bar of six eighths, the dots counting as rests. The drum string
        // has 24 sixteenths and so spans two bars, the second ending in a busier fill.
        Passage soft = new(verse, Flute)
        {
            Broken = (Lute, "1 5 5 1' 5 5"),
            Bass = (Viol, "1- . 1- ."),
            Drums = "D...t.d...t.D...t.d.t.tt",
        };
        // HeldChord turns this one instrument into three notes a bar, panned to -0.5, 0 and 0.5.
        var full = soft with { Held = Drone };
        // A bar lasts 6 * 60 / 288 = 1.25 seconds. The title's length helps to seed WriteOut's
        // dice, so a longer or shorter title changes how each playing turns out.
        return new(
            "Skirmish",
            Pitch.E,
            Modes.Dorian,
            6,
            288,
            soft with
            {
                Tune = verse.Opening(4),
            },
            soft,
            full with
            {
                Lead = Viol,
            },
            full with
            {
                Tune = answer,
            },
            full with
            {
                Tune = answer.Opening(4),
                Drums = "D.t.t.d.t.t.",
            },
            soft with
            {
                Lead = Harp,
            },
            full with
            {
                Tune = answer,
                Lead = Reed,
                Double = Harp,
            },
            full with
            {
                Double = Horn,
            },
            Close(6, Lute, Drone, "D")
        );
    }

    private static Score AtTheFord()
    {
        Tune verse = new(
            "11671675",
            "1-- 1 3- 1- | 5-- 4 3- 2- | 3-- 1 6,- 1- | 2--- 7,--- | 1-- 3 5- 1'- | 1'-- 7 6- 3- | 4-- 5 4- 2- | 5-------"
        );
        Tune answer = new(
            "41674151",
            "4- 6- 1'-- 6 | 5- 3- 1--- | 6- 1'- 3'-- 1' | 2'- 7- 4--- | 1'-- 7 6- 4- | 5-- 4 3- 1- | 2- 5- 7,- 2- | 1-------"
        );
        // The bass figure counts 3 + 3 + 2 eighths against the harp's even ones. Sixteen drum
        // signs make exactly one bar, so the pattern comes round in each.
        Passage soft = new(verse, Viol)
        {
            Broken = (Harp, "1 1' 5 1 1' 5 1' 5"),
            Bass = (Lute, "1-- 1-- 5-"),
            Drums = "D..s..d.s.s.T.s.",
        };
        var full = soft with { Held = Drone };
        // LeadOctave 0 puts the melody in the key's own octave, where the default of 1 puts it one
        // higher. A player swapped in by Varied keeps that octave, as only Lead is replaced.
        return new(
            "At the Ford",
            Pitch.G,
            Modes.Aeolian,
            8,
            216,
            soft with
            {
                Tune = verse.Opening(2),
            },
            soft with
            {
                LeadOctave = 0,
            },
            full with
            {
                Tune = answer,
                Lead = Horn,
                LeadOctave = 0,
            },
            full with
            {
                Tune = verse.Opening(4),
            },
            full with
            {
                Lead = Flute,
            },
            full with
            {
                Tune = answer,
                Lead = Flute,
                Double = Horn,
            },
            Close(8, Harp, Drone, "D")
        );
    }

    private static Score BannersHigh()
    {
        // The chord on 7 lies below the key: NotesOf turns step 6 into -1, and HzOf makes that -12
        // + 10 = -2 semitones in Aeolian.
        Tune verse = new(
            "16371675",
            "1-- 1 5--- | 6-- 5 3--- | 3-- 4 5- 7- | 4----- 3 2 | 1-- 1 5--- | 6-- 7 1'- 6- | 7-- 6 4- 7- | 5-------"
        );
        Tune answer = new(
            "67316751",
            "1'--- 6- 1'- | 2'--- 7- 2'- | 3'-- 2' 7- 5- | 1'--- 5--- | 6-- 7 1'- 3'- | 2'-- 1' 7- 4- | 5- 7- 2'- 7- | 1'-------"
        );
        Passage soft = new(verse, Horn)
        {
            Broken = (Viol, "1 1 5 1 1 5 1' 5"),
            Bass = (Drone, "1-------"),
            Drums = "D...t.ttD.d.T...D...t.ttD.d.TtTt",
        };
        // Horn doubles its own melody an octave down, and stays as the lower voice where a passage
        // names another Lead. Level scales all the passage's notes, drums included, which holds
        // back the added weight.
        var full = soft with { Held = Choir, Double = Horn, Level = 0.92f };
        // The Flute passage starts again from soft, so it sheds the choir, the doubling and the
        // lower Level together before full returns.
        return new(
            "Banners High",
            Pitch.D,
            Modes.Aeolian,
            8,
            228,
            soft with
            {
                Tune = verse.Opening(4),
            },
            soft,
            full,
            full with
            {
                Tune = answer,
                Lead = Viol,
            },
            soft with
            {
                Lead = Flute,
                Broken = (Harp, "1 5 1' 3' 5' 3' 1' 5"),
                Drums = "D.......d...t.t.",
            },
            full with
            {
                Tune = answer,
            },
            Close(8, Harp, Choir, "D")
        );
    }

    private static Score TheTitanWakes()
    {
        // Phrygian sets degree 2 just one semitone above the key, so the chord in bars 3 and 7 is
        // a major one at 1, 5 and 8 semitones.
        Tune verse = new(
            "11211721",
            "1-- 1- 2 | 3-- 1-- | 2-- 4- 2 | 1-- 5,-- | 5-- 5- 6 | 7-- 4-- | 6- 4 2- 4 | 1-----"
        );
        Tune answer = new(
            "46174621",
            "4-- 6-- | 1'-- 6- 1' | 1'- 7 5-- | 7-- 2'-- | 1'-- 4'-- | 3'- 1' 6-- | 2'-- 6- 4 | 5-----"
        );
        Passage soft = new(verse, Horn)
        {
            Broken = (Lute, "1 1 5 1 1' 5"),
            Bass = (Viol, "1- 1 1- 1"),
            Drums = "D.t.t.D.t.ttD.t.t.D.d.T.",
        };
        var full = soft with { Held = Choir, Double = Viol, Level = 0.92f };
        // Only Horn and Reed lead here, so Varied has those two to pick from, and Viol, named just
        // as a Double, never takes over the melody.
        return new(
            "The Titan Wakes",
            Pitch.E,
            Modes.Phrygian,
            6,
            264,
            soft with
            {
                Tune = verse.Opening(4),
            },
            soft with
            {
                LeadOctave = 0,
            },
            full,
            full with
            {
                Tune = answer,
                Lead = Reed,
            },
            soft with
            {
                Tune = answer.Opening(4),
                Held = Choir,
                Drums = "D.....d...t.",
            },
            soft with
            {
                Lead = Reed,
                Held = Drone,
            },
            full with
            {
                Tune = answer,
            },
            full,
            Close(6, Lute, Choir, "D")
        );
    }
}
