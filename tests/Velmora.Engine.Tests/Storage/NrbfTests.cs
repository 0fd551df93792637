/*
 * Checks the engine's reader and writer of the .NET binary format (NRBF) from both sides. The
 * output is compared with fixed bytes and handed to the framework's NrbfDecoder, and damaged or
 * hostile input must end in InvalidDataException. Sample builds the graph that several tests
 * share, with a shared leaf and a cycle in it. Leaf, Tree and Shelf are the types read and
 * written, and Intruder is one that no field declares.
 */
using System.Formats.Nrbf;

namespace Velmora.Engine.Tests;

public class NrbfTests
{
    private enum Colour { Red, Blue }

    [Fact]
    public void A_record_is_laid_out_as_the_format_says()
    {
        byte[] expected =
        [
            0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, // header
            12, 2, 0, 0, 0, 20, .. "Velmora.Engine.Tests"u8, // library
            5, 1, 0, 0, 0, 35, .. "Velmora.Engine.Tests.NrbfTests+Leaf"u8, // class
            2, 0, 0, 0, 6, .. "Number"u8, 4, .. "Text"u8, 0, 1, 8, 2, 0, 0, 0, // its members and their types
            7, 0, 0, 0, 6, 3, 0, 0, 0, 2, .. "é"u8, // their values
            11,
        ];

        // Compares byte for byte, so the order of members counts too. The é is one character but
        // two bytes in UTF-8, and a writer that counted characters would not match.
        Assert.Equal(expected, Nrbf.Write(new Leaf { Number = 7, Text = "é" }));
    }

    [Fact]
    public void A_graph_comes_back_with_its_values_its_sharing_and_its_cycles()
    {
        var original = Sample();
        var read = Nrbf.Read<Tree>(Nrbf.Write(original));

        Assert.Same(read, read.Next);
        Assert.Same(read.Leaves[1], read.Favourite);
        // The tree points to itself, so the loop is cut on both sides before the values are
        // compared as JSON.
        read.Next = original.Next = null;
        Assert.Equal(Json.Write(original), Json.Write(read));
    }

    [Fact]
    public void Another_reader_finds_the_frameworks_own_collections()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(Nrbf.Write(Sample())));

        Assert.True(root.GetClassRecord("Leaves")!.TypeNameMatches(typeof(List<Leaf>)));
        // _size is List's own field and KeyValuePairs the array in which Dictionary stores its
        // entries. The counts 2 and 1 are those that Sample puts in.
        Assert.Equal(2, root.GetClassRecord("Leaves")!.GetInt32("_size"));
        Assert.Equal(1, root.GetClassRecord("Flags")!.GetArrayRecord("KeyValuePairs")!.Lengths[0]);
    }

    [Fact]
    public void No_cut_and_no_flipped_byte_does_more_than_make_the_content_unreadable()
    {
        var content = Nrbf.Write(Sample());
        for (var at = 0; at < content.Length; at++)
        {
            // Content cut short at any point, down to nothing at all, must be refused.
            Assert.Throws<InvalidDataException>(() => Nrbf.Read<Tree>(content[..at]));

            var flipped = content.ToArray();
            // Flips the low seven bits of one byte in a copy. The result may still be readable,
            // for instance with another number in it, so success is accepted as well as
            // InvalidDataException, but no other exception.
            flipped[at] ^= 0x7F;
            Assert.True(Record.Exception(() => Nrbf.Read<Tree>(flipped)) is null or InvalidDataException);
        }
    }

    [Fact]
    public void A_type_that_no_field_declares_is_never_created()
    {
        var asRoot = Nrbf.Write(new Intruder());
        var asMember = Nrbf.Write(new Tree { Favourite = new Intruder() });
        // Building the two messages ran the constructor and set the flag, so it is cleared before
        // reading starts.
        Intruder.WasCreated = false;

        Assert.Throws<InvalidDataException>(() => Nrbf.Read<Leaf>(asRoot));
        Assert.Throws<InvalidDataException>(() => Nrbf.Read<Tree>(asMember));
        Assert.False(Intruder.WasCreated);
    }

    [Fact]
    public void Endless_nesting_is_refused()
    {
        // Wraps a tree 5000 times, each new one holding the last in Next, which makes 5001 levels.
        var chain = Enumerable.Range(0, 5000).Aggregate(new Tree(), (next, _) => new Tree { Next = next });

        Assert.Throws<InvalidDataException>(() => Nrbf.Read<Tree>(Nrbf.Write(chain)));
    }

    [Fact]
    public void A_few_bytes_that_announce_a_billion_items_are_refused_before_room_is_made()
    {
        // The message ends with the empty array's length and the end mark; a run of nulls takes their place.
        var billion = BitConverter.GetBytes(1_000_000_000);
        // The five bytes cut off are a four-byte length and the one-byte end mark.
        byte[] content = [.. Nrbf.Write(new Shelf())[..^5], .. billion, 14, .. billion, 11];
        // The counter belongs to this thread, so the read has to run on it to be measured. A
        // billion references would take gigabytes, far above the megabyte allowed below, which
        // leaves room for the exceptions.
        var before = GC.GetAllocatedBytesForCurrentThread();

        var error = Assert.Throws<InvalidDataException>(() => Nrbf.Read<Shelf>(content));

        Assert.Contains("too large", error.InnerException!.Message);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    private static Tree Sample()
    {
        // 200 characters need a length above 127, the most that one byte of the format's
        // variable-length prefix can hold, so the longer prefix is covered too.
        var shared = new Leaf { Number = -2, Text = new string('x', 200) };
        var tree = new Tree
        {
            Leaves = [new Leaf(), shared],
            Favourite = shared,
            Colours = [Colour.Blue, Colour.Red],
            Names = ["a", ""],
            Flags = { [4] = true },
            Counts = [1, int.MinValue],
            Height = 1.5f,
        };
        // Closes the cycle and returns the tree, since an assignment has the assigned value.
        return tree.Next = tree;
    }

    private class Leaf
    {
        public int Number;
        public string? Text;
    }

    /// <summary>
    /// Derives from Leaf so that it can be put into Favourite, whose declared type is Leaf. Its
    /// constructor raises the flag that tells the test an instance was made.
    /// </summary>
    private sealed class Intruder : Leaf
    {
        public static bool WasCreated;

        public Intruder() => WasCreated = true;
    }

    private sealed class Shelf
    {
        public string[] Texts = [];
    }

    private sealed class Tree
    {
        public List<Leaf> Leaves = [];
        public Leaf? Favourite;
        public List<Colour> Colours = [];
        public List<string> Names = [];
        public Dictionary<int, bool> Flags = [];
        public int[] Counts = [];
        public float Height;
        public Tree? Next;
    }
}
