namespace Quillpine.ImplementsScript.Screens;

/// <summary>Where the game finds its publisher's service. A publisher's host puts its own here before it loads the front menu.</summary>
public static class Publisher
{
    public static IPublisherService Service
    {
        get => World.Current.System<Holder>().Service;
        set => World.Current.System<Holder>().Service = value;
    }

    private sealed class Holder
    {
        public IPublisherService Service { get; set; } = new LoggingPublisherService();
    }
}
