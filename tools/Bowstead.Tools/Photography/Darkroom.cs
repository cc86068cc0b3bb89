using Bowstead.Desktop;

namespace Bowstead.Tools.Photography;

/// <summary>Renders the views, and writes the PNGs in the background while the next shots are taken.</summary>
public sealed class Darkroom(Renderer renderer, string folder) : IPhotographer
{
    private readonly List<Task> writing = [];

    public string Cost => $"{renderer.DrawCalls} calls, {renderer.Triangles} triangles";

    public Bitmap Render() => renderer.Capture();

    public void Save(string name, Bitmap picture, string remark)
    {
        var path = Path.Combine(folder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        writing.Add(Task.Run(() => picture.SavePng(path)));
        Console.WriteLine($"{path}  {remark}".TrimEnd());
    }

    /// <summary>Waits for the last file, and returns how many there are.</summary>
    public int Finish()
    {
        Task.WaitAll(writing);
        return writing.Count;
    }
}
