/*
 * Searches for a route when StartFindPath is told to use jump points, with the whole search done
 * before CalculatePath's one wait and the answer reported after it. Search takes the best node
 * from openSet, FindCandidates picks the cells to try from it, and Jump follows each line to a
 * node worth opening. The heap, the route lists and searchIndex are shared with the A* half, and
 * searchIndex must be raised before each search, or nodes closed by the last one would be skipped.
 */
using static Kestrane.AI.PathfindingGrid;

namespace Kestrane.AI;

/// <summary>The jump-point search: it runs straight and diagonal lines until something is worth stopping at.</summary>
public sealed partial class PathfindingManager
{
    /// <summary>The nodes whose search fields need clearing once the search is over.</summary>
    private readonly List<PathfindingNode> resetSet = [];

    /// <summary>The cells to jump from, in the order they are tried.</summary>
    private readonly List<Int3> list = [];

    private IEnumerator<Wait> CalculatePath(Vector3 startPos, Vector3 targetPos)
    {
        var (startNode, targetNode) = ResolveEnds(startPos, ref targetPos);
        bool success = false;
        if (startNode is not null)
        {
            openSet.Clear();
            wayPoints.Clear();
            resetSet.Clear();
            path.Clear();
            openSet.Add(startNode);
            resetSet.Add(startNode);
            (startNode.gCost, startNode.opened) = (0, true);

            // A missing target fails both tests, since startNode is not null here, and so ends as
            // a failure with no way points.
            if (targetNode is not null && targetNode != startNode)
                success = Search(startNode, targetNode, targetPos);
            else if (startNode == targetNode)
            {
                wayPoints.Add(targetPos);
                success = true;
            }

            // A parent left behind would make FindCandidates prune the directions of a later start
            // node, and a stale opened flag would send a node to UpdateItem that is not in the
            // heap. setIndex can stay, because the next search has a new number.
            foreach (var node in resetSet)
                (node.parent, node.gCost, node.hCost, node.opened) = (null, 0, 0, false);
        }
        else
            wayPoints.Clear();

        // The shared wayPoints list is read only after this wait, so no other search may refill it
        // before then.
        yield return Wait.NextFrame;
        requestManager.FinishedProcessingPath(wayPoints, success);
    }

    private bool Search(PathfindingNode startNode, PathfindingNode targetNode, Vector3 targetPos)
    {
        while (openSet.Count > 0)
        {
            var node = openSet.RemoveFirst();
            node.opened = false;
            node.setIndex = searchIndex;
            if (node == targetNode)
            {
                // Follows the parents back from the target, leaving out the start, so both lists
                // run nearest the target first. Each jump node becomes a way point.
                for (var step = targetNode; step is not null && step != startNode; step = step.parent)
                    path.Add(step);
                foreach (var step in path)
                    wayPoints.Add(step == targetNode ? targetPos : step.worldPosition);
                return path.Count > 0;
            }
            IdentifySuccessors(node, targetNode);
        }
        return false;
    }

    private void IdentifySuccessors(PathfindingNode node, PathfindingNode targetNode)
    {
        FindCandidates(node);
        foreach (Int3 candidate in list)
        {
            // FindCandidates can offer the node's own cell: for d = (0, 0, 1) side is (0, 0, 1)
            // too, so n + d - side is n.
            if (candidate == node.Cell)
                continue;
            var found = Jump(candidate, candidate - node.Cell, targetNode);
            if (found is null || found.setIndex == searchIndex)
                continue;
            // A jump may span many cells, but GetDistance prices it whole: 5 cells along x cost
            // 50, as 5 single steps would.
            int cost = node.gCost + GetDistance(node, found);
            if (found.opened && cost >= found.gCost)
                continue;
            (found.gCost, found.hCost, found.parent) = (cost, GetDistance(found, targetNode), node);
            // A node already in the heap gets here only with a lower cost, so moving it up is
            // enough.
            if (found.opened)
                openSet.UpdateItem(found);
            else
            {
                resetSet.Add(found);
                openSet.Add(found);
                found.opened = true;
            }
        }
    }

    /// <summary>
    /// The cells worth jumping from: every neighbour at the start, and after that the way on and the ways round what
    /// blocks it. It leaves out some turns that a full pruning would keep.
    /// </summary>
    private void FindCandidates(PathfindingNode node)
    {
        list.Clear();
        if (node.parent is not { } parent)
        {
            foreach (var neighbour in node.neighbours)
                list.Add(neighbour.Cell);
            return;
        }

        var n = node.Cell;
        // The parent may be many cells away, so only the signs count: from (2, 3, 0) to (7, 3, 0)
        // gives (1, 0, 0).
        var d = new Int3(
            Math.Clamp(n.X - parent.gridX, -1, 1),
            Math.Clamp(n.Y - parent.gridY, -1, 1),
            Math.Clamp(n.Z - parent.gridZ, -1, 1)
        );
        if (d.X == 0 || d.Y == 0 || d.Z == 0)
        {
            // Moving along x gives (0, 1, 0) and along y gives (1, 0, 0), the sides where a
            // blocked cell opens a way round.
            var side = new Int3(d.Y * d.Y, d.X * d.X, d.Z * d.Z);
            if (Walkable(n + d))
                list.Add(n + d);
            // Added without asking whether the new cell is walkable, because Jump turns down
            // blocked ones.
            if (!Walkable(n + side))
                list.Add(n + d + side);
            if (!Walkable(n - side))
                list.Add(n + d - side);
            return;
        }

        AddIfWalkable(new(n.X, n.Y + d.Y, n.Z));
        AddIfWalkable(new(n.X + d.X, n.Y, n.Z));
        AddIfWalkable(new(n.X + d.X, n.Y + d.Y, n.Z));
        // A blocked cell behind on one axis adds a way round it: with d = (1, 1, 1) and the cell
        // at n.X - 1 blocked, (n.X - 1, n.Y + 1, n.Z) is tried.
        if (!IsWalkableAt(n.X - d.X, n.Y, n.Z))
            list.Add(new(n.X - d.X, n.Y + d.Y, n.Z));
        if (!IsWalkableAt(n.X, n.Y - d.Y, n.Z))
            list.Add(new(n.X + d.X, n.Y - d.Y, n.Z));
        if (!IsWalkableAt(n.X, n.Y, n.Z - d.Z))
            list.Add(new(n.X + d.X, n.Y + d.Y, n.Z - d.Z));
    }

    private void AddIfWalkable(Int3 cell)
    {
        if (Walkable(cell))
            list.Add(cell);
    }

    /// <summary>The first node along a line that is the target or has a way round an obstacle; none on meeting a wall.</summary>
    private static PathfindingNode? Jump(Int3 c, Int3 d, PathfindingNode targetNode)
    {
        // A zero step would never move c, so the loop below might not end.
        if (d == default || !Walkable(c))
            return null;
        while (true)
        {
            var node = NodeFromIndex(c.X, c.Y, c.Z);
            if (node == targetNode || IsJumpPoint(c, d, targetNode))
                return node;
            c += d;
            // Cells outside the box count as blocked, so the line ends at the box's faces at the
            // latest, and NodeFromIndex never gets an index out of range.
            if (!Walkable(c))
                return null;
        }
    }

    private static bool IsJumpPoint(Int3 c, Int3 d, PathfindingNode targetNode)
    {
        var (x, y, z) = c;
        var (dx, dy, dz) = d;
        // A line moving on all three axes also stops where a straight run from it would find
        // something. Those runs move on one axis, so they take the branches below and the
        // recursion goes no deeper.
        if (dx != 0 && dy != 0 && dz != 0)
            return IsWalkableAt(x - dx, y + dy, z) && !IsWalkableAt(x - dx, y, z)
                || IsWalkableAt(x + dx, y - dy, z) && !IsWalkableAt(x, y - dy, z)
                || IsWalkableAt(x + dx, y, z - dz) && !IsWalkableAt(x, y, z - dz)
                || Jump(new(x + dx, y, z), new(dx, 0, 0), targetNode) is not null
                || Jump(new(x, y + dy, z), new(0, dy, 0), targetNode) is not null
                || Jump(new(x, y, z + dz), new(0, 0, dz), targetNode) is not null;
        // Flat diagonals with an x part come here too and are judged by their x step alone. With d
        // = (1, 0, 0), a blocked (x, y + 1, z) beside an open (x + 1, y + 1, z) makes a stop.
        if (dx != 0)
            return IsWalkableAt(x + dx, y + 1, z) && !IsWalkableAt(x, y + 1, z)
                || IsWalkableAt(x + dx, y - 1, z) && !IsWalkableAt(x, y - 1, z);
        if (dy != 0)
            return IsWalkableAt(x + 1, y + dy, z) && !IsWalkableAt(x + 1, y, z)
                || IsWalkableAt(x - 1, y + dy, z) && !IsWalkableAt(x - 1, y, z);
        // Only pure z moves are left, as Jump has turned down a zero step.
        return IsWalkableAt(x + 1, y, z + dz) && !IsWalkableAt(x + 1, y, z)
            || IsWalkableAt(x - 1, y, z + dz) && !IsWalkableAt(x - 1, y, z)
            || IsWalkableAt(x, y + 1, z + dz) && !IsWalkableAt(x, y + 1, z)
            || IsWalkableAt(x, y - 1, z + dz) && !IsWalkableAt(x, y - 1, z);
    }

    private static bool Walkable(Int3 cell) => IsWalkableAt(cell.X, cell.Y, cell.Z);
}
