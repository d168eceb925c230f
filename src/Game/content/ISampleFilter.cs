namespace FiveDays.Game.Content;

/// <summary>A sample-by-sample effect with memory (filters, reverb).</summary>
public interface ISampleFilter
{
    float Process(float x);
}
