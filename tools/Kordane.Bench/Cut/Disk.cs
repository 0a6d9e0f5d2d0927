namespace Kordane.Bench;

/// <summary>
/// The files of a folder as a running program sees them, and as they would be found after a power cut: the system may
/// have written any change that was not waited for, or only a part of it, or none, and may have lost a new name that
/// the folder was not synced after. It is taken here to have done the worst.
/// </summary>
internal sealed class Disk
{
    private readonly List<Contents> files = [];

    // The file that each name stands for, now and after a cut.
    private readonly Dictionary<string, int> names = new(StringComparer.Ordinal), syncedNames = new(StringComparer.Ordinal);

    /// <summary>Takes the folder as it stands to be all on the disk.</summary>
    public Disk(string folder)
    {
        Folder = folder;
        foreach (var path in Directory.Exists(folder) ? Directory.EnumerateFiles(folder) : [])
        {
            var bytes = File.ReadAllBytes(path);
            files.Add(new Contents { Now = bytes, Synced = bytes });
            names[path] = syncedNames[path] = files.Count - 1;
        }
    }

    public string Folder { get; }

    /// <summary>What a file holds now, as the program would read it back. Null while it has no such name.</summary>
    public byte[]? Read(string path) => names.TryGetValue(path, out var file) ? files[file].Now : null;

    public void Apply(FileStep step)
    {
        switch (step.Kind)
        {
            case StepKind.Create when !names.ContainsKey(step.Path):
                files.Add(new Contents());
                names[step.Path] = files.Count - 1;
                break;
            case StepKind.Truncate when names.TryGetValue(step.Path, out var file):
                files[file].Now = files[file].Now.AsSpan(0, (int)Math.Min(step.Length, files[file].Now.Length)).ToArray();
                break;
            case StepKind.Write when names.TryGetValue(step.Path, out var file):
                files[file].Write(step.Offset, step.Data!);
                break;
            case StepKind.Sync when step.Path == Folder:
                syncedNames.Clear();
                foreach (var (name, file) in names)
                    syncedNames[name] = file;
                break;
            case StepKind.Sync when names.TryGetValue(step.Path, out var file):
                files[file].Synced = files[file].Now;
                break;
            case StepKind.Rename when names.Remove(step.Path, out var file):
                names[step.Target!] = file;
                break;
            case StepKind.Delete:
                names.Remove(step.Path);
                break;
        }
    }

    /// <summary>Writes into an empty folder what a power cut would leave now.</summary>
    public void WriteCut(string folder)
    {
        foreach (var (path, file) in syncedNames)
            File.WriteAllBytes(Path.Combine(folder, Path.GetFileName(path)), files[file].AfterCut);
    }

    private sealed class Contents
    {
        public byte[] Now { get; set; } = [];

        public byte[] Synced { get; set; } = [];

        /// <summary>A change that was not waited for got only half way.</summary>
        public byte[] AfterCut => Now.AsSpan().SequenceEqual(Synced) ? Synced : Now[..(Now.Length / 2)];

        public void Write(long offset, byte[] data)
        {
            var at = offset < 0 ? Now.Length : (int)offset;
            var grown = new byte[Math.Max(Now.Length, at + data.Length)];
            Now.CopyTo(grown, 0);
            data.CopyTo(grown, at);
            Now = grown;
        }
    }
}
