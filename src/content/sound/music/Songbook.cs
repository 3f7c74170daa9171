/*
 * Builds the game's scores and pairs each with a streamed clip, grouped by mood. Each piece comes
 * from a private method that varies a few base passages by record copies and ends on Close, one
 * bar without a melody. Close needs at least six eighths a bar, since its roll uses six and a
 * negative count of dashes would throw. It pads the drums to a full bar because a lone stroke
 * would otherwise repeat on every sixteenth.
 */
using static Vellmarch.Content.Instruments;

namespace Vellmarch.Content;

/// <summary>The game's music, two pieces for each mood.</summary>
public static partial class Songbook
{
    /// <summary>
    /// The first use of these fields builds all the moods together, as static initialisers run in
    /// one pass.
    /// </summary>
    public static readonly Mood Menu = new(TheLongMarch(), EmbersInTheHall());
    public static readonly Mood Realm = new(MeadowRoad(), UnderTheOaks());
    public static readonly Mood Clan = new(RedMesas(), TheBoneFires());
    public static readonly Mood Pact = new(AshAndViolet(), TheVeiledSpire());
    public static readonly Mood SmallBattle = new(Skirmish(), AtTheFord());
    public static readonly Mood LargeBattle = new(BannersHigh(), TheTitanWakes());

    /// <summary>The key chord, rolled upwards and left to ring.</summary>
    private static Passage Close(int eighthsPerBar, Instrument plucked, Instrument held, string drums = "") =>
        new(new("1", ""))
        {
            Broken = (plucked, "1 5 1' 3' 5' 1''" + new string('-', eighthsPerBar - 6)),
            Held = held,
            Bass = (Drone, "1" + new string('-', eighthsPerBar - 1)),
            Drums = drums.PadRight(2 * eighthsPerBar, '.'),
        };

    private static Score TheLongMarch()
    {
        // The first string names one chord root for each bar, the second the melody. A digit lasts
        // one eighth and each dash adds another, so the opening bar counts 3 + 1 + 2 + 2 = 8.
        Tune verse = new(
            "17341751",
            "1-- 2 3- 5- | 4-- 2 7,- 2- | 3- 5- 7-- 5 | 6--- 4--- | 5-- 6 5- 3- | 4- 2- 7,- 2- | 5,- 7,- 2- 3 2 | 1-------"
        );
        Tune answer = new(
            "37413745",
            "7-- 1' 7- 5- | 7- 2'- 4'- 2'- | 1'-- 7 6- 4- | 5----- 3 4 | 5- 7- 3'-- 2' | 2'- 1'- 7- 4- | 6- 1'- 6- 4- | 5-------"
        );
        // The bass holds its root for the bar. Roots 1 to 4 are lowered an octave and higher ones
        // already lie below the key, so the bass keeps to steps -7 to -1.
        Passage soft = new(verse, Flute) { Broken = (Harp, "1 5 1' 2' 3' 2' 1' 5"), Bass = (Drone, "1-------") };
        var full = soft with { Held = Drone, Drums = "D.......d...t.t." };
        return new(
            "The Long March",
            Pitch.D,
            Modes.Dorian,
            8,
            152,
            soft with
            {
                Tune = verse.Opening(2),
                Held = Drone,
            },
            soft,
            full with
            {
                Lead = Horn,
            },
            full with
            {
                Tune = answer,
                Double = Viol,
                Held = Choir,
            },
            full with
            {
                Lead = Viol,
                Double = Horn,
            },
            Close(8, Harp, Drone, "D")
        );
    }

    private static Score EmbersInTheHall()
    {
        Tune verse = new(
            "16371641",
            "5--- 3- | 1'-- 7 6- | 5- 3- 5- | 4--- 2- | 3-- 2 1- | 3- 6- 5- | 4- 3- 2- | 1-----"
        );
        // The last bar stops on 5 over the chord of 5, which leaves the tune open, so something
        // must follow to bring it home.
        Tune answer = new(
            "37413675",
            "3'-- 2' 7- | 2'--- 7- | 1'- 6- 4- | 5----- | 5- 7- 3'- | 3'-- 2' 1'- | 2'- 7- 4- | 5-----"
        );
        Passage soft = new(verse, Harp) { Broken = (Lute, "1 5 1' 3' 1' 5"), Bass = (Drone, "1-----") };
        var full = soft with { Lead = Viol, Held = Choir };
        return new(
            "Embers in the Hall",
            Pitch.E,
            Modes.Aeolian,
            6,
            156,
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
                Drums = "d.......t...",
            },
            full with
            {
                Lead = Flute,
                Double = Harp,
                Drums = "d.......t...",
            },
            soft with
            {
                Tune = answer,
                Held = Drone,
            },
            soft with
            {
                Lead = Viol,
            },
            Close(6, Harp, Choir)
        );
    }

    public sealed class Mood(params Score[] scores)
    {
        /// <summary>
        /// Filled once, when the mood is made, so later reads return the same clips. A computed
        /// property would call Stream again on each read.
        /// </summary>
        public IReadOnlyList<(Score Score, AudioClip Clip)> Tracks { get; } =
        [.. scores.Select(score => (score, SoundBank.Stream(score, Loudness.Normal)))];
    }
}
