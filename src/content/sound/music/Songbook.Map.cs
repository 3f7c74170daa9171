/*
 * Composes the six pieces of the Realm, Clan and Pact moods. Each method writes two tunes of eight
 * bars and a soft passage, in all but UnderTheOaks also a fuller copy, and then lists the passages
 * in playing order, from a shortened verse to a Close. Score.WriteOut reads that list when a
 * playing begins. Melodies and figures count in eighths, while drum patterns count in sixteenths
 * and start afresh with each passage.
 */
using static Vellmarch.Content.Instruments;

namespace Vellmarch.Content;

public static partial class Songbook
{
    private static Score MeadowRoad()
    {
        // An apostrophe lifts a degree by an octave and a comma lowers it. In Mixolydian 7 is 10
        // semitones above the key note, so 7 with a comma is 2 below it.
        Tune verse = new(
            "14171471",
            "1- 3 5- 3 | 4- 6 1'- 6 | 5- 3 1 2 3 | 2-- 7,-- | 1- 3 5- 1' | 1' 7 6 4- 6 | 7- 4 2 3 2 | 1-----"
        );
        Tune answer = new(
            "64156471",
            "6- 1' 3'- 1' | 1'- 6 4- 6 | 5- 1' 5 4 3 | 2-- 5-- | 6- 1' 3' 2' 1' | 1'- 6 4 5 6 | 7- 2' 7- 4 | 5-----"
        );
        // Drums stay at their empty default, for which DrumBar yields nothing; the beat enters
        // with full.
        Passage soft = new(verse, Flute) { Broken = (Lute, "1 5 1' 3' 1' 5"), Bass = (Harp, "1-- 5--") };
        var full = soft with { Held = Drone, Drums = "d...s.t...s." };
        // Where a passage has a Double, Varied refuses to give that same player the melody, so
        // Harp and Viol are not left playing both octaves of it.
        return new(
            "Meadow Road",
            Pitch.G,
            Modes.Mixolydian,
            6,
            186,
            soft with
            {
                Tune = verse.Opening(4),
            },
            soft,
            full with
            {
                Double = Harp,
            },
            full with
            {
                Tune = answer,
                Lead = Viol,
                LeadOctave = 0,
            },
            soft with
            {
                Lead = Harp,
                Held = Drone,
            },
            full with
            {
                Tune = answer,
            },
            full with
            {
                Double = Viol,
            },
            Close(6, Harp, Drone)
        );
    }

    private static Score UnderTheOaks()
    {
        Tune verse = new(
            "15641451",
            "3-- 4 5- 1'- | 7-- 6 5- 2- | 3- 6- 1'-- 7 | 6----- 5 4 | 3- 5- 1'- 5- | 6-- 5 4- 1- | 2- 5- 4- 2- | 1-------"
        );
        Tune answer = new(
            "63416245",
            "1'-- 7 6- 3- | 5--- 7--- | 6-- 5 4- 6- | 5--- 3--- | 6- 1'- 3'-- 2' | 2'- 1'- 6- 4- | 4- 6- 1'- 6- | 5-------"
        );
        // Harp plays both the melody and the broken chords. They stay apart because the lead is
        // shifted up an octave, while chord roots above 4 are taken from below.
        Passage soft = new(verse, Harp) { Broken = (Harp, "1 5 1' 5 3' 5 1' 5"), Bass = (Drone, "1-------") };
        // No passage has a beat. Close gets no drums either, so its pattern is sixteen dots, which
        // DrumBar passes over.
        return new(
            "Under the Oaks",
            Pitch.F,
            Modes.Ionian,
            8,
            144,
            soft with
            {
                Tune = verse.Opening(2),
            },
            soft,
            soft with
            {
                Lead = Flute,
                Held = Drone,
            },
            soft with
            {
                Tune = answer,
                Lead = Viol,
                Held = Choir,
            },
            soft with
            {
                Lead = Flute,
                Double = Lute,
                Held = Choir,
            },
            Close(8, Harp, Choir)
        );
    }

    private static Score RedMesas()
    {
        Tune verse = new(
            "11211721",
            "1-- 2 3- 2 1 | 5----- 4 3 | 4-- 3 2- 4- | 3 2 1----- | 5-- 6 5- 3- | 4-- 2 7,--- | 2- 4- 3- 2- | 1-------"
        );
        // Root 4 is the highest that NotesOf leaves in place, as step 3. A root of 7 becomes -1,
        // so the accompaniment drops beneath the key there instead of climbing towards the melody.
        Tune answer = new(
            "44314721",
            "4-- 5 6- 1'- | 1'--- 7 6 4- | 5-- 7 5- 3- | 5------- | 1'-- 2' 1'- 6- | 7--- 4--- | 6- 4- 3- 2- | 1-------"
        );
        // Without Broken, only the bass and drums support the melody, so the lute's entry in full
        // is what thickens the piece.
        Passage soft = new(verse, Reed) { Bass = (Drone, "1-------"), Drums = "D.....d.t...t..." };
        // The dot is a rest of one eighth and has to be counted: 2 + 1 + 1 + 1 + 1 + 1 + 1 makes
        // the eight of the bar.
        var full = soft with { Broken = (Lute, "1- 5 1' . 5 1' 5"), Drums = "D..s..d.T..s.tt." };
        return new(
            "Red Mesas",
            Pitch.E,
            Modes.Phrygian,
            8,
            164,
            soft with
            {
                Tune = verse.Opening(2),
            },
            soft,
            full with
            {
                Lead = Flute,
            },
            full with
            {
                Tune = answer,
                Held = Drone,
            },
            full with
            {
                Double = Horn,
                Held = Drone,
            },
            Close(8, Lute, Drone, "D")
        );
    }

    private static Score TheBoneFires()
    {
        Tune verse = new(
            "11711371",
            "1-- 1- 3 | 5-- 4- 3 | 4-- 2- 7, | 1----- | 5-- 5- 7 | 7-- 5- 3 | 4- 3 2- 7, | 1-----"
        );
        Tune answer = new(
            "67116751",
            "1'-- 6-- | 7- 1' 2'- 7 | 1'-- 5-- | 5 4 3 5-- | 6-- 1'- 6 | 7-- 4-- | 5- 4 2- 7, | 1-----"
        );
        // The drum string covers two bars of twelve sixteenths. A passage with an odd number of
        // bars would break off halfway through it, as the next passage begins its own pattern from
        // the first sign.
        Passage soft = new(verse, Horn) { Bass = (Drone, "1-----"), Drums = "D.....d...t.D.....d.t.t." };
        var full = soft with { Broken = (Lute, "1- 5 1'- 5"), Held = Choir };
        // The passage led by Lute is built from soft, not full, so the same instrument is not also
        // breaking the chords under its own melody.
        return new(
            "The Bone Fires",
            Pitch.C,
            Modes.Aeolian,
            6,
            168,
            soft with
            {
                Tune = verse.Opening(2),
            },
            soft,
            full with
            {
                Lead = Reed,
            },
            full with
            {
                Tune = answer,
                Double = Viol,
            },
            soft with
            {
                Lead = Lute,
                Held = Choir,
            },
            full with
            {
                Tune = answer,
                Lead = Flute,
            },
            full with
            {
                Double = Viol,
            },
            Close(6, Lute, Choir, "D")
        );
    }

    private static Score AshAndViolet()
    {
        // Harmonic minor raises the seventh to 11 semitones. The chord on 5 in bars 4 and 7 is
        // therefore major, at 7, 11 and 14 semitones, where Aeolian would give 7, 10 and 14.
        Tune verse = new(
            "16451651",
            "5--- 3- | 6--- 1'- | 1'-- 6 4- | 5--- 7,- | 1- 3- 5- | 6-- 5 3- | 2--- 7,- | 1-----"
        );
        Tune answer = new(
            "41654155",
            "4- 6- 1'- | 3'-- 2' 1'- | 1'--- 6- | 7--- 5- | 6- 1'- 4'- | 3'- 1'- 5- | 7-- 1' 2'- | 7-----"
        );
        Passage soft = new(verse, Bell) { Broken = (Harp, "1 5 1' 3' 5' 3'"), Bass = (Drone, "1-----") };
        var full = soft with { Lead = Viol, Held = Choir };
        // LeadOctave 2 lifts the bell two octaves, so its 1 sounds at four times the key, about
        // 587 Hz. Viol as Double follows one octave lower, at about 294 Hz.
        return new(
            "Ash and Violet",
            Pitch.D,
            Modes.HarmonicMinor,
            6,
            132,
            soft with
            {
                Tune = verse.Opening(2),
            },
            soft,
            full,
            full with
            {
                Tune = answer,
                Lead = Flute,
                Drums = "d...........",
            },
            full with
            {
                Lead = Bell,
                LeadOctave = 2,
                Double = Viol,
                Level = 0.9f,
            },
            Close(6, Harp, Choir)
        );
    }

    private static Score TheVeiledSpire()
    {
        // The choir moves smoothly from root 1 to root 2: HeldChord folds the first chord to steps
        // 7, 2 and 4 and the second to 8, 3 and 5, so each voice rises by one step.
        Tune verse = new(
            "12176721",
            "5----- 3- | 4----- 6- | 5--- 3- 1- | 2------- | 3--- 6--- | 7-- 6 4--- | 4--- 2--- | 1-------"
        );
        Tune answer = new(
            "64126421",
            "1'----- 6- | 1'--- 4--- | 5-- 6 5- 3- | 6--- 2'--- | 3'--- 1'- 6- | 6-- 5 4--- | 6- 4- 2--- | 1-------"
        );
        Passage soft = new(verse, Viol) { Broken = (Bell, "1'-- 5'-- 3'-"), Bass = (Drone, "1-------") };
        var full = soft with { Held = Choir, Drums = "d..d............" };
        // Harp replaces the bell figure for the answer alone. The passage after it is copied from
        // full again, so the bell returns there and then rolls the last chord.
        return new(
            "The Veiled Spire",
            Pitch.C,
            Modes.Phrygian,
            8,
            136,
            soft with
            {
                Tune = verse.Opening(2),
                Held = Choir,
            },
            soft,
            full with
            {
                Tune = answer,
                Lead = Flute,
                Broken = (Harp, "1 5 1' 5 3' 1' 5 1'"),
            },
            full with
            {
                Lead = Reed,
                Double = Harp,
            },
            Close(8, Bell, Choir)
        );
    }
}
