/*
 * Checks on which thread, and how often, the functions behind meshes and textures run, before and
 * after Workshop.Open. Noted records the thread of each run.
 */
using System.Collections.Concurrent;

namespace Tests;

public class WorkshopTests
{
    [Fact]
    public void Only_an_open_workshop_makes_assets_ahead_and_each_is_made_once() => Launch.Bare(game =>
    {
        var makers = new BlockingCollection<int>();
        var early = new Mesh(() => Noted(new MeshData([], [])));
        Workshop.Open();
        var (mesh, texture) =
            (new Mesh(() => Noted(new MeshData([], []))), new Texture(1, 1, () => Noted(new uint[1])));

        for (var made = 0; made < 2; made++)
        {
            Assert.True(makers.TryTake(out var thread, TimeSpan.FromMinutes(1)));
            Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        }

        // The loop took out both early entries, so the one left is from early, made here on
        // demand; making anything twice would add another.
        _ = (mesh.Data, texture.Pixels, early.Data);
        Assert.Equal([Environment.CurrentManagedThreadId], makers);

        T Noted<T>(T made)
        {
            makers.Add(Environment.CurrentManagedThreadId);
            return made;
        }
    });
}
