using System.Text;

namespace Kestrane.Workshop;

/// <summary>Where people live, from a list of the world's towns.</summary>
internal static class Census
{
    private const float WorldMillions = 7800;

    /// <summary>
    /// Millions in 2020. Towns hold only part of a nation, and a smaller part in some than in others, so each
    /// nation's towns are scaled up to its real total. All the rest share what is left.
    /// </summary>
    private const string Nations =
        "CN 1411 IN 1390 US 331 ID 272 PK 225 BR 213 NG 208 BD 167 RU 146 MX 127 JP 126 ET 117 PH 111 EG 105 VN 97 CD 92 "
        + "IR 86 TR 84 DE 83 TH 71 GB 67 FR 67 TZ 61 IT 60 ZA 59 MM 54 KE 52 KR 52 CO 51 ES 47 AR 45 UG 44 SD 44 UA 44 "
        + "CA 38 AF 39 PL 38 NP 29 AU 26 NL 17 RO 19 BE 12 CZ 11 SE 10 PT 10 GR 11 HU 10 AT 9 CH 9 NZ 5";

    /// <summary>Millions of people in each cell.</summary>
    public static Field People(string townsFile, int width)
    {
        var known = Nations.Split(' ').Chunk(2).ToDictionary(pair => pair[0], pair => float.Parse(pair[1]));
        float elsewhere = WorldMillions - known.Values.Sum();
        var people = new Field(width, (_, _) => 0);
        foreach (
            var nation in ReadTowns(townsFile).GroupBy(town => known.ContainsKey(town.Country) ? town.Country : "")
        )
        {
            float scale = known.GetValueOrDefault(nation.Key, elsewhere) / nation.Sum(town => (float)town.People);
            foreach (var town in nation)
                people[(int)((town.Place.X + 180) / 360 * width), (int)((town.Place.Y + 90) / 360 * width)] +=
                    town.People * scale;
        }
        return people;
    }

    /// <summary>The file is a run of protocol-buffer records, each place given as a step from the one before.</summary>
    private static IEnumerable<(string Country, long People, Vector2 Place)> ReadTowns(string file)
    {
        const int countryField = 3,
            peopleField = 9,
            eastField = 10,
            northField = 11,
            textType = 2;
        const float stepsPerDegree = 1e5f;
        using var reader = new BinaryReader(new MemoryStream(File.ReadAllBytes(file)), Encoding.UTF8);
        long east = 0,
            north = 0;
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            long end = reader.Read7BitEncodedInt() + reader.BaseStream.Position;
            (string country, long people) = ("", 0);
            while (reader.BaseStream.Position < end)
            {
                var (field, type) = Math.DivRem(reader.Read7BitEncodedInt(), 8);
                if (type == textType)
                {
                    string text = reader.ReadString();
                    country = field == countryField ? text : country;
                    continue;
                }
                long number = reader.Read7BitEncodedInt64();
                long signed = number >> 1 ^ -(number & 1);
                people = field == peopleField ? number : people;
                east += field == eastField ? signed : 0;
                north += field == northField ? signed : 0;
            }
            yield return (country, people, new Vector2(east, north) / stepsPerDegree);
        }
    }
}
