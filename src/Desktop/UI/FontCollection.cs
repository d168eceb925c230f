using System.Buffers.Binary;

namespace FiveDays.Desktop.UI;

/// <summary>
/// Raylib reads single fonts (.ttf, .otf) only, while some system fonts come as a collection (.ttc,
/// several faces sharing tables). This copies a collection's first face out as a font of its own:
/// the same tables, laid out one after another with their offsets rewritten.
/// </summary>
public static class FontCollection
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const int TableRecord = 16;

    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 16 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    /// <summary>The first face as a standalone font, or null when the data is not a readable collection.</summary>
    public static byte[]? FirstFace(byte[] data)
    {
        if (!IsCollection(data) || BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8)) == 0) return null;
        var face = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12)), int.MaxValue);
        if (face > data.Length - 12) return null;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(face + 4));
        var directory = 12 + tables * TableRecord;
        if (face + directory > data.Length) return null;

        var output = new MemoryStream();
        output.Write(data, face, directory);
        for (var i = 0; i < tables; i++)
        {
            var record = face + 12 + i * TableRecord;
            var offset = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 8));
            var length = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 12));
            if (offset > data.Length || length > data.Length - offset) return null;
            while (output.Length % 4 != 0) output.WriteByte(0);
            BinaryPrimitives.WriteUInt32BigEndian(output.GetBuffer().AsSpan(12 + i * TableRecord + 8), (uint)output.Length);
            output.Write(data, (int)offset, (int)length);
        }
        return output.ToArray();
    }
}
