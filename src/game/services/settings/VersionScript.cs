namespace Quillpine.BaseScripts.Data;

/// <summary>The version label. It also says which publisher's edition is running, for the screens that differ between editions.</summary>
public sealed class VersionScript : FCMonoBehaviour
{
    public Label label = null!;
    public PUBLISHER publisher = PUBLISHER.KESTREN;

    // Every platform shows the Windows pair.
    public string winCode = "ver:W", winVersion = "";
    public string macCode = "ver:X", macVersion = "";
    public string switchCode = "ver:S", switchVersion = "";
    public string ps4Code = "ver:P4", ps4Version = "";
    public string androidCode = "ver:A", androidVersion = "";
    public string iosCode = "ver:I", iosVersion = "";

    public enum PUBLISHER
    {
        ALL = 0,
        KESTREN = 1,
        MOLBRAY = 2,
        DUVANTE = 3,
    }

    public static PUBLISHER spublisher => World.Current.System<Edition>().Publisher;

    public override void FCStart()
    {
        World.Current.System<Edition>().Publisher = publisher;
        label.text = winCode + winVersion;
    }

    private sealed class Edition
    {
        public PUBLISHER Publisher { get; set; } = PUBLISHER.KESTREN;
    }
}
