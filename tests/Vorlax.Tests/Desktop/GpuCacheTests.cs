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
}
