/*
 * Checks that shelving a texture packs its painted pixels away without loss, so that later reads
 * unpack them and do not call the painter again. Random noise serves as the picture, because a
 * mistake in unpacking would show in it.
 */
namespace Brindlewick.Engine.Tests;

public sealed class ShelvedTextureTests
{
    [Fact]
    public void A_shelved_picture_comes_back_whole_without_being_painted_again()
    {
        var noise = new byte[64 * 64 * Texture.BytesPerPixel];
        new Random(1).NextBytes(noise);
        int paintings = 0;
        var texture = new Texture("noise", 64, 64, () =>
        {
            paintings++;
            return [.. noise];
        });

        var painted = texture.Pixels;
        texture.Shelve();

        Assert.True(texture.IsPainted);
        Assert.NotSame(painted, texture.Pixels);
        Assert.Equal(noise, texture.Pixels);
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void A_shelved_picture_handed_over_is_unpacked_into_a_buffer_and_stays_shelved()
    {
        var noise = new byte[64 * 64 * Texture.BytesPerPixel];
        new Random(2).NextBytes(noise);
        var texture = new Texture("noise", 64, 64, () => [.. noise]);
        // Sixteen bytes cannot hold 4096 pixels, so the first unpacking has to replace this array
        // through the ref. The next call must then fill that same larger array again.
        byte[]? buffer = new byte[16];

        Assert.Same(texture.Pixels, texture.PixelsInto(ref buffer));

        texture.Shelve();
        var unpacked = texture.PixelsInto(ref buffer);
        var again = buffer;
        Assert.Same(buffer, unpacked);
        Assert.Same(again, texture.PixelsInto(ref buffer));
        Assert.Equal(noise, unpacked);
    }
}
