namespace Quillpine.Bench;

internal static class StageBench
{
    public static void Run(Rig rig, Report report)
    {
    }
}
