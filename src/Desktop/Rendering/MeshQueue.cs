using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Meshes waiting to be drawn. They go in order of rank, and neighbours of one kind go in one call.</summary>
/// <param name="gathers">Whether a mesh may jump the queue to join the first of its kind.</param>
internal sealed class MeshQueue(GL gl, bool gathers)
{
    /// <summary>
    /// A software renderer starts to fill pixels only once it is handed a batch, so long queues hand it work early,
    /// to be drawn while the rest is prepared.
    /// </summary>
    private const int DrawsPerBatch = 16;

    private readonly uint buffer = gl.GenBuffer();
    private readonly List<(MeshKind Kind, MeshInstance Instance)> entries = [];
    private readonly List<Place> places = [];
    private readonly List<MeshInstance> instances = [];
    private readonly Dictionary<MeshKind, int> firstPlaces = [];

    public void Add(in MeshKind kind, in MeshInstance instance, float rank)
    {
        places.Add(new Place(0, rank, entries.Count));
        entries.Add((kind, instance));
    }

    /// <summary>Draws all that was added, and empties the queue.</summary>
    public void Flush(bool asShadows = false)
    {
        var draws = 0;
        Arrange();
        gl.Fill<MeshInstance>(BufferTargetARB.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(instances));
        for (int first = 0, next = 1; first < places.Count; first = next++)
        {
            var kind = KindAt(first);
            while (next < places.Count && KindAt(next) == kind)
                next++;

            kind.Program.Use();
            kind.Texture?.Bind();
            gl.FrontFace(kind.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            kind.Mesh.Draw(first, next - first, asShadows);
            if (++draws % DrawsPerBatch == 0)
                gl.Flush();
        }

        entries.Clear();
        places.Clear();
    }

    private MeshKind KindAt(int place) => entries[places[place].Entry].Kind;

    private void Arrange()
    {
        places.Sort();
        if (gathers)
        {
            firstPlaces.Clear();
            for (var i = 0; i < places.Count; i++)
                places[i] = places[i] with { Group = firstPlaces.TryAdd(KindAt(i), i) ? i : firstPlaces[KindAt(i)] };
            places.Sort();
        }

        instances.Clear();
        foreach (var place in places)
            instances.Add(entries[place.Entry].Instance);
    }

    private readonly record struct Place(int Group, float Rank, int Entry) : IComparable<Place>
    {
        public int CompareTo(Place other) => (Group, Rank, Entry).CompareTo((other.Group, other.Rank, other.Entry));
    }
}
