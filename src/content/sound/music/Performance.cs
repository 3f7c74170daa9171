/*
 * Renders a written-out score to interleaved stereo in short blocks that end where the next note
 * begins. For each block, StartDueNotes moves due notes into the sounding list, MixNotes sums
 * them, and AddHall adds reverb and presence and sets the level. That order matters, since only
 * AddHall advances the position by which the next block finds its notes. All this state carries
 * over between calls to Read, so one instance plays once, from front to back.
 */
namespace Vellmarch.Content;

/// <summary>Plays a score in a hall, a buffer at a time. Each playing is performed afresh.</summary>
public sealed class Performance(Score score, int playing) : ISoundStream
{
    private const int Block = 256;
    private const float MasterLevel = 0.115f;

    // A small wooden hall, close to the players, so that their touch and breath carry.
    private const float HallLevel = 0.3f;
    private const float HallSeconds = 1.6f;
    private const float HallTreble = 0.75f;
    private const float FadeOutSeconds = 1;

    // The lift above this that a close pair of microphones gives the players' bite and air.
    private const float PresenceHz = 2200;
    private const float PresenceLift = 1.35f;

    private readonly List<Score.Note> _notes = score.WriteOut(playing);
    private readonly List<(ISoundingNote Note, float Left, float Right)> _sounding = [];
    private readonly RandomStream _dice = new(playing + 1);
    private readonly Reverb _hall = new(HallSeconds, HallTreble);
    private readonly float[] _mono = new float[Block];
    private readonly int _length = Signal.Count(score.Seconds);
    private SoundFilter _hallBassCut = new(180);
    private SoundFilter _presenceLeft = new(PresenceHz);
    private SoundFilter _presenceRight = new(PresenceHz);
    private int _nextNote;
    private int _position;

    public int Read(Span<float> stereo)
    {
        var written = 0;
        while (written < stereo.Length && _position < _length)
        {
            StartDueNotes();
            var nextStart = _nextNote < _notes.Count ? Signal.Count(_notes[_nextNote].Start) : _length;
            // Ending the block at the next start lets each note begin on its own frame: at
            // position 1000 with a note due at 1100, the block is at most 100 frames, not 256.
            var frames = Math.Min(Math.Min(Block, (stereo.Length - written) / Mixer.Channels), nextStart - _position);
            var block = stereo.Slice(written, frames * Mixer.Channels);
            MixNotes(block);
            AddHall(block);
            written += block.Length;
        }
        return written;
    }

    private void StartDueNotes()
    {
        for (; _nextNote < _notes.Count && Signal.Count(_notes[_nextNote].Start) <= _position; _nextNote++)
        {
            var note = _notes[_nextNote];
            // Equal-power panning over a quarter circle: -1 is all left, 0 gives each side about
            // 0.71, and 1 is all right.
            var (right, left) = MathF.SinCos((note.Instrument.Pan + 1) * MathF.PI / 4);
            _sounding.Add((note.Instrument.Play(note.Hz, note.Seconds, _dice), left * note.Level, right * note.Level));
        }
    }

    private void MixNotes(Span<float> block)
    {
        block.Clear();
        var mono = _mono.AsSpan(0, block.Length / Mixer.Channels);
        // Runs backwards so that removing an ended note does not shift those still to be visited.
        // What its last Render wrote is still mixed in below.
        for (var n = _sounding.Count - 1; n >= 0; n--)
        {
            var (note, left, right) = _sounding[n];
            mono.Clear();
            if (!note.Render(mono))
                _sounding.RemoveAt(n);
            for (var i = 0; i < mono.Length; i++)
            {
                block[2 * i] += mono[i] * left;
                block[2 * i + 1] += mono[i] * right;
            }
        }
    }

    private void AddHall(Span<float> block)
    {
        for (var i = 0; i < block.Length; i += Mixer.Channels, _position++)
        {
            var (left, right) = _hall.Process(_hallBassCut.High(block[i] + block[i + 1]) * HallLevel);
            // Full level until the last second, then a straight fall: with half a second left the
            // factor is 0.5. The hall is scaled too, so its tail cannot outlast the piece.
            var gain = MasterLevel * MathF.Min(1, (_length - _position) / (FadeOutSeconds * Mixer.SampleRate));
            var (dryLeft, dryRight) = (block[i], block[i + 1]);
            dryLeft += PresenceLift * _presenceLeft.High(dryLeft);
            dryRight += PresenceLift * _presenceRight.High(dryRight);
            block[i] = (dryLeft + left) * gain;
            block[i + 1] = (dryRight + right) * gain;
        }
    }
}
