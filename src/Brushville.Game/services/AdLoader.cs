namespace Brushville.Game.Services;

/// <summary>
/// The simulated loading of one kind of advertisement: a load takes the load delay, then fills by the fill setting;
/// a load without fill starts over. An advertisement shown is used up; the next load starts when it closes.
/// </summary>
public sealed class AdLoader
{
    readonly AdFill fill;
    readonly float loadSeconds;
    float wait;
    bool loading;

    public bool ready { get; private set; }

    /// <summary>Starts the first load at once.</summary>
    public AdLoader(AdFill fill, float loadSeconds)
    {
        this.fill = fill;
        this.loadSeconds = loadSeconds;
        Restart();
    }

    public void Restart()
    {
        ready = false;
        loading = true;
        wait = loadSeconds;
        if (wait <= 0f) Attempt();
    }

    public void Consume()
    {
        ready = false;
        loading = false;
    }

    public void Tick(float seconds)
    {
        if (!loading) return;
        wait -= seconds;
        if (wait <= 0f) Attempt();
    }

    void Attempt()
    {
        if (fill.Draw())
        {
            ready = true;
            loading = false;
        }
        else
        {
            wait = loadSeconds;
        }
    }
}
