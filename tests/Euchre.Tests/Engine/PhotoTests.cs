/*
 * Hands Photos.Load generated pictures, damaged files and paths that hold no file. Both Read
 * helpers boil the outcome down to one string, either the size and the colours of the four
 * quarters or the name of the failure. The overload for bytes first writes them under a name in
 * Cyrillic letters, so those cases cover such paths as well.
 */
using System.Buffers.Binary;
using Euchre.Engine;
using Euchre.Engine.Rendering;
using SkiaSharp;

namespace Euchre.Tests.Engine;

/// <summary>Reading whatever file a player may hand over.</summary>
public sealed class PhotoTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(1, "64x32 RGBY")]
    [InlineData(2, "64x32 GRYB")]
    [InlineData(3, "64x32 YBGR")]
    [InlineData(4, "64x32 BYRG")]
    [InlineData(5, "32x64 RBGY")]
    [InlineData(6, "32x64 BRYG")]
    [InlineData(7, "32x64 YGBR")]
    [InlineData(8, "32x64 GYRB")]
    public void APhotoIsTurnedUprightByItsOrientationTag(byte orientation, string expected)
    {
        var jpeg = TestPictures.Quartered(64, 32, SKEncodedImageFormat.Jpeg);
        // The length of 34 counts its own two bytes and the 32 after them, and must be changed
        // along with the array.
        byte[] exif =
        [
            0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8,
            0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, 0, 0, 0, 0, 0, 0,
        ];

        // The segment has to follow the two bytes that open a JPEG, ahead of all its other
        // segments.
        Assert.Equal(expected, Read([.. jpeg[..2], .. exif, .. jpeg[2..]]));
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    [InlineData(SKEncodedImageFormat.Webp)]
    public void ALargePictureIsScaledDownAndOneCutShortIsRefused(SKEncodedImageFormat format)
    {
        var file = TestPictures.Quartered(4 * Photos.MaxSide, 128, format);

        // The width is four times the limit, so both sides are divided by four and 128 becomes 32.
        Assert.Equal($"{Photos.MaxSide}x32 RGBY", Read(file));
        Assert.Equal("Damaged", Read(file[..(file.Length * 2 / 3)]));
        // Forty bytes are enough to tell that it is a picture, so the answer is not NotAPicture.
        Assert.Equal("Damaged", Read(file[..40]));
    }

    [Fact]
    public void TheOtherFailuresAreToldApart()
    {
        var giant = TestPictures.Quartered(16, 16, SKEncodedImageFormat.Jpeg);
        // The height and width lie five bytes on from the frame marker, behind its length and
        // precision. The span writes into giant itself, which then claims 60,000 by 60,000 pixels
        // while holding 16 by 16.
        var frameSize = giant.AsSpan(giant.AsSpan().IndexOf((byte[])[0xFF, 0xC0]) + 5);
        BinaryPrimitives.WriteUInt16BigEndian(frameSize, 60_000);
        BinaryPrimitives.WriteUInt16BigEndian(frameSize[2..], 60_000);

        Assert.Equal("TooLarge", Read(giant));
        Assert.Equal("NotAPicture", Read([]));
        Assert.Equal("NotAPicture", Read("hello"u8.ToArray()));
        Assert.Equal("NotAPicture", Read(new byte[500]));
        Assert.All([folder["missing"], folder.Path, ""], path => Assert.Equal("Unreadable", Read(path)));
    }

    private static string Read(string path) => Photos.Load(path, out var failure) is { } photo
        ? TestPictures.Describe(Photos.Encode(photo, new Rect(default, photo.Size), photo.Size))
        : $"{failure}";

    private string Read(byte[] file)
    {
        File.WriteAllBytes(folder["фото"], file);
        return Read(folder["фото"]);
    }
}
