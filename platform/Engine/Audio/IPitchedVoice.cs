namespace Zintra.Engine;

/// <summary>A voice whose playback speed can change while it plays (1 is the clip as made).</summary>
public interface IPitchedVoice
{
    float Pitch { get; set; }
}
