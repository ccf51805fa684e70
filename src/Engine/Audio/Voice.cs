namespace Engine.Audio;

/// <summary>One clip on its way through the mixer. Every change of loudness is a short ramp, so nothing clicks.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volumeScale, bool loops)
{
    private const float RampSeconds = 0.012f;
    private const float GainStep = 1 / (RampSeconds * AudioClip.SampleRate);

    private double position;
    private float gain;

    /// <summary>The latest pitch above 0: a freeze fades out at the speed that the sound had.</summary>
    private float speed = 1;

    private volatile bool isReleased;

    public AudioSource Source => source;
    public bool IsReleased => isReleased;

    public void Release() => isReleased = true;

    /// <summary>Adds the next stretch of the clip to <paramref name="output"/>; false once there is no more.</summary>
    public bool MixInto(Span<float> output, float groupGain, bool isPaused)
    {
        if (!clip.IsReady)
            return !isReleased;

        float pitch = source.Pitch;
        bool isHalting = isReleased || isPaused || pitch <= 0;
        float target = isHalting ? 0 : source.Volume * volumeScale * groupGain;
        if (!isHalting)
            speed = pitch;
        if (position == 0)
            gain = target;

        var samples = clip.Samples;
        int frames = clip.Frames;
        for (int i = 0; i < output.Length; i += AudioClip.Channels)
        {
            if (isHalting && gain == 0)
                return !isReleased;
            if (position >= frames)
            {
                if (!loops)
                    return false;
                position %= frames;
            }

            gain = Mathf.MoveTowards(gain, target, GainStep);
            var frame = Interpolate(samples, frames) * (gain / short.MaxValue);
            output[i] += frame.X;
            output[i + 1] += frame.Y;
            position += speed;
        }
        return true;
    }

    /// <summary>A cubic through four frames: a straight line would add a whistle to re-pitched sounds.</summary>
    private Vector2 Interpolate(ReadOnlySpan<short> samples, int frames)
    {
        int index = (int)position;
        float t = (float)(position - index);
        var b = FrameAt(samples, frames, index);
        if (t == 0)
            return b;
        var a = FrameAt(samples, frames, index - 1);
        var c = FrameAt(samples, frames, index + 1);
        var d = FrameAt(samples, frames, index + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 FrameAt(ReadOnlySpan<short> samples, int frames, int index)
    {
        if (index < 0 || index >= frames)
        {
            if (!loops)
                return Vector2.Zero;
            index = (index + frames) % frames;
        }
        return new Vector2(samples[index * AudioClip.Channels], samples[index * AudioClip.Channels + 1]);
    }
}
