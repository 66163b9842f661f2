/*
 * Writes icon files from generated pictures and follows the bytes back: a 6-byte header, then a
 * 16-byte entry for each picture, then the pictures. Each entry's length and offset are used to
 * cut out and decode its picture, so a wrong one fails the decoding or the size check.
 */
using System.Buffers.Binary;

namespace Quorbly.Tests;

public sealed class WindowsIconTests
{
    [Fact]
    public void EachEntryPointsAtItsOwnPictureOfTheSizeItSays()
    {
        var file = WindowsIcon.Write(IconPictures.Png(16, 48, 256));
        Assert.Equal((0, 1, 3), (Word(file, 0), Word(file, 2), Word(file, 4)));
        Assert.All(new[] { (0, 16), (1, 48), (2, 256) }, expected =>
        {
            // Entry 2 starts at 6 + 16 * 2 = 38.
            var entry = file.AsSpan(6 + (16 * expected.Item1), 16);
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            var picture = Pictures.Decode(file.AsSpan(offset, length));
            Assert.Equal((expected.Item2, expected.Item2), (picture!.Width, picture.Height));
            // A byte holds the side, and 256 is written as 0.
            Assert.Equal(expected.Item2 % 256, entry[0]);
            Assert.Equal((1, 32), (BinaryPrimitives.ReadUInt16LittleEndian(entry[4..]), BinaryPrimitives.ReadUInt16LittleEndian(entry[6..])));
        });
        var last = file.AsSpan(6 + 32);
        // The last picture must end exactly where the file ends.
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32LittleEndian(last[8..]) + BinaryPrimitives.ReadInt32LittleEndian(last[12..]));
    }

    [Fact]
    public void APictureLargerThanTheFileCanSayIsRefused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => WindowsIcon.Write([(512, [])]));

    static int Word(byte[] file, int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));
}
