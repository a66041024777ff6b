namespace Sickleclaw.Workshop.Benching;

/// <summary>
/// Stands in for the sound card's thread, which asks for the next samples of the mix every few milliseconds, so that the frames
/// timed share the processor with the mixing, as in play.
/// </summary>
sealed class SoundCard : IDisposable
{
    // The size of a sound card's usual request.
    const int Frames = 512;

    readonly Vector2[] samples = new Vector2[Frames];
    readonly Thread thread;
    volatile bool stopping;

    public SoundCard(Mixdown mixdown)
    {
        thread = new(() =>
        {
            var period = TimeSpan.FromSeconds(Frames / (double)SoundClip.SampleRate);
            while (!stopping)
            {
                mixdown.Fill(samples);
                Thread.Sleep(period);
            }
        })
        { IsBackground = true, Name = "Sound card" };
        thread.Start();
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }
}
