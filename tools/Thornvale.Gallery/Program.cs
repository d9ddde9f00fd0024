using Thornvale.Gallery;
using Thornvale.Harness;

// Each argument picks the poses whose name contains it; "art" picks the contact sheets. None picks everything.
var folder = Path.GetFullPath(Path.Combine(Resources.Root, "..", "artifacts", "gallery"));
if (Directory.Exists(folder))
    Directory.Delete(folder, recursive: true);

if (args.Length == 0 || args.Contains("art"))
    ArtSheets.Render(Path.Combine(folder, "art"));
WindowSheets.Render(Pose.All.Where(pose => args.Length == 0 || args.Any(pose.Name.Contains)), folder);

Console.WriteLine($"The pictures are in {folder}");
