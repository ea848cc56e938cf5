/*
 * Decodes each PNG in the content's pictures folder and its subfolders with both Png.Load and
 * StbImageSharp, and demands equal sizes and bytes.
 */
using System.Runtime.InteropServices;
using StbImageSharp;
using Tamrek.Desktop;

namespace Tamrek.Tests;

public class PngTests
{
    [Fact]
    public void EveryShippedPictureReadsAsAnotherDecoderReadsIt()
    {
        var files = Directory.GetFiles(Path.Combine(ProjectFolder.Content, "pictures"), "*.png", SearchOption.AllDirectories);
        // Assert.All passes on an empty list, so a missing set of pictures must fail here.
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var expected = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
            using var raster = Png.Load(file);
            Assert.Equal((expected.Width, expected.Height), (raster.Width, raster.Height));
            Assert.True(MemoryMarshal.AsBytes(raster.Pixels).SequenceEqual(expected.Data));
        });
    }
}
