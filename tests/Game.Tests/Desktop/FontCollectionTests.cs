/*
 * Builds a tiny collection by hand, with every number big-endian as font files need, and reads the
 * extracted face back field by field. Known table bytes from 1 to 8 show whether each table was
 * copied whole and to the right place.
 */
using System.Buffers.Binary;
using FiveDays.Desktop.UI;

namespace FiveDays.Game.Tests.Desktop;

/// <summary>A font collection's first face copied out as a font Raylib can read.</summary>
public sealed class FontCollectionTests
{
    /// <summary>A collection of one face with two tables, "head" (3 bytes) and "glyf" (5 bytes), stored after the directory.</summary>
    private static byte[] Collection()
    {
        // Collection header 16, face header 12, two table records of 16 each and 8 bytes of table
        // data: 68 in all, with the data starting at 60.
        var data = new byte[16 + 12 + 32 + 8];
        var s = data.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(s, 0x74746366);
        BinaryPrimitives.WriteUInt32BigEndian(s[4..], 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(s[8..], 1);
        BinaryPrimitives.WriteUInt32BigEndian(s[12..], 16);
        BinaryPrimitives.WriteUInt32BigEndian(s[16..], 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(s[20..], 2);
        // The first record points at the later data, so a copy that ignored the offsets would mix
        // the tables up.
        Record(s[28..], "glyf", 60 + 3, 5);
        Record(s[44..], "head", 60, 3);
        new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 }.CopyTo(s[60..]);
        return data;
    }

    /// <summary>
    /// Writes one 16-byte table record; bytes 4 to 7, the checksum, stay zero.
    /// </summary>
    private static void Record(Span<byte> at, string tag, uint offset, uint length)
    {
        System.Text.Encoding.ASCII.GetBytes(tag).CopyTo(at);
        BinaryPrimitives.WriteUInt32BigEndian(at[8..], offset);
        BinaryPrimitives.WriteUInt32BigEndian(at[12..], length);
    }

    [Fact]
    public void The_first_face_keeps_its_tables_at_new_four_byte_aligned_offsets()
    {
        var face = FontCollection.FirstFace(Collection())!;

        Assert.Equal(0x00010000u, BinaryPrimitives.ReadUInt32BigEndian(face));
        Assert.False(FontCollection.IsCollection(face));
        uint Offset(int table) => BinaryPrimitives.ReadUInt32BigEndian(face.AsSpan(12 + table * 16 + 8));
        // The new face starts with 12 + 2 * 16 = 44 bytes of directory. Five bytes of glyf end at
        // 49, and the next multiple of four is 52.
        Assert.Equal(44u, Offset(0));
        Assert.Equal(new byte[] { 4, 5, 6, 7, 8 }, face[44..49]);
        Assert.Equal(52u, Offset(1));
        Assert.Equal(new byte[] { 1, 2, 3 }, face[52..55]);
        // 52 + 3: the last table gets no padding.
        Assert.Equal(55, face.Length);
    }

    /// <summary>
    /// The cuts leave nothing at all, or end inside the face header, the second table record and
    /// the data of head.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(50)]
    [InlineData(62)]
    public void A_cut_off_or_foreign_file_gives_nothing(int keep)
    {
        Assert.Null(FontCollection.FirstFace(Collection()[..keep]));
        Assert.Null(FontCollection.FirstFace(new byte[64]));
    }
}
