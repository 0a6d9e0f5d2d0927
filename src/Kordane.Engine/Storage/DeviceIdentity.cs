using System.Security.Cryptography;
using System.Text;

namespace Kordane.Engine;

/// <summary>The random identifier of this installation. Saved values are bound to it, so losing it would lose them.</summary>
internal sealed class DeviceIdentity
{
    private const int Length = 32;

    private readonly MirroredFile file;

    public DeviceIdentity(string path)
    {
        file = new MirroredFile(path);
        var stored = file.Load(Parse);
        Id = stored ?? RandomNumberGenerator.GetHexString(Length, lowercase: true);
        if (stored is null)
            Save();
    }

    public string Id { get; }

    /// <summary>Touches the disk only while a copy is still unwritten. True when both copies are written.</summary>
    public bool Save() => file.Store(Encoding.ASCII.GetBytes($"{Id}\n"));

    private static string? Parse(byte[] bytes)
    {
        var id = Encoding.ASCII.GetString(bytes).Trim();
        return id.Length == Length && id.All(char.IsAsciiHexDigitLower) ? id : null;
    }
}
