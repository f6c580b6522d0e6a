namespace Tallowen.Ads;

/// <summary>A presenter that draws nothing and ends each ad at once as it is told: watched to the end or closed early.</summary>
public sealed class HeadlessAdPresenter : IAdPresenter
{
    private int presented;

    public AdOutcome Outcome { get; set; } = AdOutcome.Watched;

    public int Presented => Volatile.Read(ref presented);

    public AdFormat? LastFormat { get; private set; }

    public void Present(AdFormat format, Action<AdOutcome> finished)
    {
        Interlocked.Increment(ref presented);
        LastFormat = format;
        finished(Outcome);
    }
}
