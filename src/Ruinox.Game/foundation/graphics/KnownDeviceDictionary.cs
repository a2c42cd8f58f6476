namespace Kestrane.Graphics;

/// <summary>How badly each known model runs the game: the higher its score, the worse.</summary>
public sealed class KnownDeviceDictionary
{
    /// <summary>In lower case, each once. The scores are in the same order.</summary>
    public List<string> deviceModels = [];
    public List<int> deviceScores = [];

    /// <summary>-1 for a model that is not listed.</summary>
    public int RetrieveScore(string device) =>
        deviceModels.IndexOf(device) is var index and >= 0 ? deviceScores[index] : -1;

    /// <summary>A model that is listed already keeps the worse of its two scores.</summary>
    public void AddToDictionary(string device, int score)
    {
        int index = deviceModels.IndexOf(device);
        if (index < 0)
        {
            deviceModels.Add(device);
            deviceScores.Add(score);
        }
        else if (deviceScores[index] < score)
        {
            Log.Info($"Score changed for {device} from {deviceScores[index]} to {score}");
            deviceScores[index] = score;
        }
    }

    public void PrepareDictionary() => Log.Info($"Current dictionary size {deviceModels.Count}");

    public void ClearDictionary()
    {
        deviceModels.Clear();
        deviceScores.Clear();
    }
}
