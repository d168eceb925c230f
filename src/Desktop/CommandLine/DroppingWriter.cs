using System.Text;

namespace FiveDays.Desktop.CommandLine;

/// <summary>
/// A writer that drops what cannot be written instead of throwing: a full disk, or a closed stderr
/// (which .NET reports as access denied).
/// </summary>
public sealed class DroppingWriter(TextWriter inner) : TextWriter
{
    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value) => Try(() => inner.Write(value));

    public override void Write(string? value) => Try(() => inner.Write(value));

    public override void WriteLine(string? value) => Try(() => inner.WriteLine(value));

    public override void Flush() => Try(inner.Flush);

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException)
        {
            // Nobody can read this stream any more; the run goes on without it.
        }
    }
}
