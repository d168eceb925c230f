namespace FiveDays.Game.Content;

/// <summary>
/// A small Schroeder room: four damped feedback combs in parallel, then two all-passes. Gives
/// the house its hollow tail; <c>mix</c> is the share of the wet signal.
/// </summary>
public sealed class Reverb : ISampleFilter
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPassLengths = [556, 341];

    private readonly float[][] _combs;
    private readonly float[] _combStore;
    private readonly int[] _combPos;
    private readonly float[][] _allPasses;
    private readonly int[] _allPassPos;
    private readonly float _feedback;
    private readonly float _damp;
    private readonly float _mix;

    /// <param name="size">0..1: room size (longer tail).</param>
    /// <param name="damp">0..1: how quickly the highs die in the tail.</param>
    /// <param name="mix">0..1: wet share.</param>
    public Reverb(float size = 0.7f, float damp = 0.4f, float mix = 0.3f)
    {
        var scale = SoundSynth.Rate / 44100f;
        _combs = CombLengths.Select(n => new float[Math.Max(1, (int)(n * scale))]).ToArray();
        _combStore = new float[_combs.Length];
        _combPos = new int[_combs.Length];
        _allPasses = AllPassLengths.Select(n => new float[Math.Max(1, (int)(n * scale))]).ToArray();
        _allPassPos = new int[_allPasses.Length];
        _feedback = 0.7f + 0.28f * Math.Clamp(size, 0, 1);
        _damp = Math.Clamp(damp, 0, 1);
        _mix = Math.Clamp(mix, 0, 1);
    }

    public float Process(float x)
    {
        var input = x * 0.25f;
        var wet = 0f;
        for (var i = 0; i < _combs.Length; i++)
        {
            var line = _combs[i];
            var pos = _combPos[i];
            var y = line[pos];
            _combStore[i] = y * (1 - _damp) + _combStore[i] * _damp;
            line[pos] = input + _combStore[i] * _feedback;
            _combPos[i] = (pos + 1) % line.Length;
            wet += y;
        }
        for (var i = 0; i < _allPasses.Length; i++)
        {
            var line = _allPasses[i];
            var pos = _allPassPos[i];
            var delayed = line[pos];
            line[pos] = wet + delayed * 0.5f;
            wet = delayed - wet;
            _allPassPos[i] = (pos + 1) % line.Length;
        }
        return x * (1 - _mix) + wet * _mix;
    }
}
