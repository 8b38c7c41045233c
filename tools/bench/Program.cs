using Quillpine.Bench;

if (args is not [var contentDirectory, var reportPath])
{
    Console.Error.WriteLine("Usage: Quillpine.Bench CONTENT_FOLDER REPORT.json (./bench does this for you)");
    return 2;
}

var report = new Report();
using (var rig = new Rig(contentDirectory))
{
    SpriteBench.Run(rig, report);
    StageBench.Run(rig, report);
    GrowthBench.Run(rig, report);
}
report.Save(reportPath);
return 0;
