namespace Kestrane.Content;

/// <summary>Works out the people, ice and land that a planet's shell starts with, from its surface.</summary>
internal static class StartValues
{
    /// <summary>A vertex's green channel counts hundreds of millions.</summary>
    private const float MillionsAtFullDensity = 100;

    private const int MostMillionsAtVertex = 99;

    /// <summary>One colour for each vertex: no burn, people, ice, land.</summary>
    public static Colour[] For(PlanetSurface surface, IEnumerable<Vector3> shellVertices, int millions)
    {
        var places = shellVertices
            .AsParallel()
            .AsOrdered()
            .Select(vertex => surface.Survey(vertex.Normalised))
            .ToArray();
        int[] people = Share(millions, [.. places.Select(place => place.Settlement)]);
        return [.. places.Zip(people, (place, count) => new Colour(0, Density(count), place.Ice, 1 - place.Sea))];
    }

    /// <summary>Half a million over, so that counting by truncation can never lose one.</summary>
    private static float Density(int millions) => millions == 0 ? 0 : (millions + 0.5f) / MillionsAtFullDensity;

    /// <summary>Hands the millions out one at a time, each to the strongest claim, so that the total is exact.</summary>
    private static int[] Share(int millions, float[] appeal)
    {
        // A vertex's first million comes cheaply: thinly settled land should still show its lights.
        const float firstClaim = 0.25f;
        int[] people = new int[appeal.Length];
        var claims = new PriorityQueue<int, float>();
        foreach (var (vertex, weight) in appeal.Index().Where(place => place.Item > 0))
            claims.Enqueue(vertex, firstClaim / weight);

        for (int placed = 0; placed < millions; placed++)
        {
            if (!claims.TryDequeue(out int vertex, out _))
                throw new InvalidOperationException(
                    $"The surface has homes for only {placed} of {millions} million people."
                );
            if (++people[vertex] < MostMillionsAtVertex)
                claims.Enqueue(vertex, (people[vertex] + 0.5f) / appeal[vertex]);
        }
        return people;
    }
}
