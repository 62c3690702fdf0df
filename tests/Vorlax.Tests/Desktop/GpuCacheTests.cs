using Vorlax.Desktop.Rendering;

namespace Vorlax.Tests.Desktop;

public class GpuCacheTests
{
    /// <summary>Needs no window: once the time is up, nothing may reach the graphics card, which would stall the frame.</summary>
    [Fact]
    public void Once_its_time_is_up_a_frame_draws_and_uploads_nothing_and_says_so_until_the_limit_is_lifted()
    {
        var cache = new GpuCache(isSoftware: true);
        var mesh = new MeshBuilder().Triangle(new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)).Build();
        cache.DrawFor(TimeSpan.Zero);
        Thread.Sleep(1);
        Assert.False(cache.HasLeftOut);

        cache.Draw(mesh);
        Assert.True(cache.HasLeftOut);
        Assert.Equal(0u, cache.TextureId(Texture.White));
        Assert.Equal(0, cache.TrianglesDrawn);

        cache.DrawFor(null);
        Assert.False(cache.HasLeftOut);
    }

    [Fact]
    public void A_picture_goes_with_each_of_its_halvings_down_to_one_pixel_each_the_mean_of_the_pixels_it_covers()
    {
        foreach ((int width, int height, int[] sides) in (ReadOnlySpan<(int, int, int[])>)[(4, 2, [4, 2, 2, 1, 1, 1]), (5, 1, [5, 1, 2, 1, 1, 1]), (1, 1, [1, 1])])
        {
            var texture = new Texture(width, height);
            Array.Fill(texture.Pixels, (byte)9);
            Assert.Equal(sides.Length / 2, GpuCache.MipmapLevels(width, height, out int bytes));
            Assert.Equal(sides.Chunk(2).Sum(side => side[0] * side[1] * 4), bytes);
            byte[] chain = new byte[bytes];
            GpuCache.WriteMipmaps(texture, chain);
            Assert.All(chain, value => Assert.Equal(9, value));
        }

        // Two by two pixels, red rising left to right and green top to bottom; below them, their mean.
        var square = new Texture(2, 2);
        byte[] pixels = [10, 0, 0, 255, 30, 0, 0, 255, 10, 100, 0, 255, 30, 100, 0, 0];
        pixels.CopyTo(square.Pixels, 0);
        byte[] both = new byte[20];
        GpuCache.WriteMipmaps(square, both);
        Assert.Equal([.. pixels, 20, 50, 0, 191], both);
    }
}
