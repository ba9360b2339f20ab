/*
 * Stores a binary tree in one array, with indices for links. Add descends to a cheap sibling and
 * puts a new branch above the two; Remove lets the sibling take the branch's place. Both then call
 * RefitFrom, which restores boxes, heights and balance up to the root. Gather walks down with a
 * small stack, skipping boxes that the query misses. The index from Add identifies the item until
 * it is removed, after which the slot may be reused.
 */
namespace Vellis.Engine;

/// <summary>A balanced tree of boxes that finds the items near a place or along a path.</summary>
sealed class BoundsTree<T>
{
    public const int None = -1;
    /// <summary>
    /// Each level leaves at most one more node on Gather's stack, so this limits the height, which
    /// balancing keeps low.
    /// </summary>
    const int MaxDepth = 64;

    /// <summary>
    /// A leaf has no Left and height 0; a branch has two children and no item of its own. In a
    /// released slot, Parent links to the next free one.
    /// </summary>
    struct Node
    {
        public Bounds Box;
        public int Parent, Left, Right, Height;
        public T Item;
    }

    Node[] nodes = new Node[16];
    int used;
    int free = None;
    int root = None;

    public Bounds BoxOf(int leaf) => nodes[leaf].Box;

    public int Add(T item, in Bounds box)
    {
        var leaf = Allocate(new Node { Box = box, Item = item, Parent = None, Left = None, Right = None });
        if (root == None)
            return root = leaf;

        var sibling = root;
        while (nodes[sibling].Left != None)
        {
            int left = nodes[sibling].Left, right = nodes[sibling].Right;
            sibling = Growth(left, box) <= Growth(right, box) ? left : right;
        }

        var branch = Allocate(new Node { Left = sibling, Right = leaf });
        // Replace reads the sibling's old parent, so it must run before the sibling is hung under
        // the branch. RefitFrom then gives the branch its box and height.
        Replace(sibling, branch);
        nodes[sibling].Parent = nodes[leaf].Parent = branch;
        RefitFrom(branch);
        return leaf;
    }

    public void Remove(int leaf)
    {
        var branch = nodes[leaf].Parent;
        if (branch == None)
        {
            root = None;
        }
        else
        {
            var sibling = nodes[branch].Left == leaf ? nodes[branch].Right : nodes[branch].Left;
            Replace(branch, sibling);
            Release(branch);
            // When the branch was the root, the sibling now has no parent and there is nothing to
            // refit.
            RefitFrom(nodes[sibling].Parent);
        }
        Release(leaf);
    }

    /// <summary>Adds the items whose boxes touch <paramref name="box"/>.</summary>
    public void Gather(in Bounds box, List<T> found) => Gather(box, Vector3.Zero, found);

    /// <summary>Adds the items whose boxes <paramref name="box"/> touches on its way along <paramref name="travel"/>.</summary>
    public void Gather(in Bounds box, Vector3 travel, List<T> found)
    {
        if (root == None)
            return;

        var moving = travel != Vector3.Zero;
        var whole = box.Including(new Bounds(box.Min + travel, box.Max + travel));
        var inverse = new Vector3(Inverse(travel.X), Inverse(travel.Y), Inverse(travel.Z));
        Span<int> pending = stackalloc int[MaxDepth];
        var count = 0;
        pending[count++] = root;
        while (count > 0)
        {
            ref var node = ref nodes[pending[--count]];
            // The box around the whole path rejects what lies before the start or past the end;
            // Crosses then rejects what a slanted path passes by.
            if (!node.Box.Intersects(whole) || (moving && !Crosses(node.Box, box, inverse)))
                continue;

            if (node.Left == None)
            {
                found.Add(node.Item);
                continue;
            }
            pending[count++] = node.Right;
            pending[count++] = node.Left;
        }
    }

    /// <summary>
    /// A large finite number stands for infinity, since zero times infinity would be NaN when boxes
    /// just touch.
    /// </summary>
    static float Inverse(float value) => MathF.Abs(value) < 1e-12f ? 1e12f : 1 / value;

    static bool Crosses(in Bounds target, in Bounds box, Vector3 inverseTravel)
    {
        // For each axis, the fractions of the travel at which the boxes begin and cease to
        // overlap. They meet if the last axis to begin does so before the first one ceases.
        var a = (target.Min - box.Max) * inverseTravel;
        var b = (target.Max - box.Min) * inverseTravel;
        Vector3 enter = Vector3.MinNative(a, b), leave = Vector3.MaxNative(a, b);
        return float.MaxNative(enter.X, float.MaxNative(enter.Y, enter.Z)) <= float.MinNative(leave.X, float.MinNative(leave.Y, leave.Z));
    }

    float Growth(int node, in Bounds box)
    {
        var merged = nodes[node].Box.Including(box).Area;
        // A leaf would gain a branch of the merged area. Below a branch, the cost is its growth
        // plus at least the new box: from 10 to 12 with a box of 1 counts as 3.
        return nodes[node].Left == None ? merged : merged - nodes[node].Box.Area + box.Area;
    }

    void RefitFrom(int index)
    {
        while (index != None)
        {
            int left = nodes[index].Left, right = nodes[index].Right;
            var lean = nodes[left].Height - nodes[right].Height;
            // Heights may differ by one. After a lift the child stands where the parent stood, so
            // the climb goes on from it.
            if (Math.Abs(lean) > 1)
                index = lean > 0 ? Raise(left, index, right) : Raise(right, index, left);
            Fit(index);
            index = nodes[index].Parent;
        }
    }

    /// <summary>Lifts a tall child over its parent, which takes the child's shorter half in its place.</summary>
    int Raise(int child, int parent, int other)
    {
        int tall = nodes[child].Left, small = nodes[child].Right;
        if (nodes[tall].Height < nodes[small].Height)
            (tall, small) = (small, tall);

        Replace(parent, child);
        (nodes[child].Left, nodes[child].Right) = (tall, parent);
        (nodes[parent].Left, nodes[parent].Right, nodes[parent].Parent) = (other, small, child);
        nodes[small].Parent = parent;
        // The parent is now below the child, so its box and height must be right before the caller
        // fits the child.
        Fit(parent);
        return child;
    }

    void Fit(int index)
    {
        ref var node = ref nodes[index];
        node.Box = nodes[node.Left].Box.Including(nodes[node.Right].Box);
        node.Height = 1 + Math.Max(nodes[node.Left].Height, nodes[node.Right].Height);
    }

    void Replace(int old, int replacement)
    {
        // Only the link from above and the replacement's parent change; the old node's own links
        // are left to the caller.
        var parent = nodes[replacement].Parent = nodes[old].Parent;
        if (parent == None)
            root = replacement;
        else if (nodes[parent].Left == old)
            nodes[parent].Left = replacement;
        else
            nodes[parent].Right = replacement;
    }

    int Allocate(in Node node)
    {
        var index = free;
        // Released slots go first; otherwise the next unused one is taken, and a full array
        // doubles, as from 16 to 32.
        if (index != None)
            free = nodes[index].Parent;
        else if ((index = used++) == nodes.Length)
            Array.Resize(ref nodes, nodes.Length * 2);
        nodes[index] = node;
        return index;
    }

    void Release(int index)
    {
        // Overwriting the whole node also lets go of its item.
        nodes[index] = new Node { Parent = free };
        free = index;
    }
}
