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

    /// <summary>A sprite, a page's picture or an effect's texture is known only when it is drawn, so its shader is warmed with every kind.</summary>
    [Fact]
    public void The_warm_up_reads_a_picture_of_every_kind_that_the_driver_tells_apart()
    {
        var warmed = Sampling.EveryKind.Select(Sampling.KindOf).ToHashSet();
        Assert.Equal(Sampling.EveryKind.Count, warmed.Count);
        var kinds = new HashSet<byte>();
        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(64, 64), (100, 64), (64, 100), (90, 30), (1, 1)])
        {
            foreach (bool tiles in (ReadOnlySpan<bool>)[false, true])
            {
                foreach (bool mipmapped in (ReadOnlySpan<bool>)[false, true])
                {
                    byte kind = Sampling.KindOf(new Texture(width, height) { Repeats = tiles, Mipmaps = mipmapped });
                    Assert.Contains(kind, warmed);
                    kinds.Add(kind);
                }
            }
        }

        // Tiling, smaller copies and each side a power of two or not: each is a shader of its own to a software rasteriser.
        Assert.Equal(16, kinds.Count);
        Assert.Equal(0, Sampling.KindOf(null));
    }
}
