namespace Kestrane.Engine.Scenes;

/// <summary>
/// The components waiting for one step, in order. Nothing is ever searched for: an entry lapses when its component is
/// disabled, and is dropped on the next pass.
/// </summary>
internal sealed class StepList(Step step)
{
    private readonly List<(Component Component, int Stint)> _entries = [];
    private readonly List<(Component Component, int Stint)> _arrivals = [];

    public bool HasArrivals => _arrivals.Count > 0;

    /// <summary>The component takes part from the next pass on.</summary>
    public void Add(Component component) => _arrivals.Add((component, component.Stint));

    public void Run()
    {
        foreach (var arrival in _arrivals)
        {
            int place = _entries.Count;
            while (place > 0 && _entries[place - 1].Component.Order > arrival.Component.Order)
                place--;
            _entries.Insert(place, arrival);
        }
        _arrivals.Clear();

        int kept = 0;
        for (int i = 0; i < _entries.Count; i++)
        {
            var (component, stint) = _entries[i];
            if (component.Stint != stint)
                continue;
            bool runs = !component.IsDoomed;
            if (runs)
                component.Run(step);
            if (step != Step.Start || !runs)
                _entries[kept++] = (component, stint);
        }
        _entries.RemoveRange(kept, _entries.Count - kept);
    }

    public void Clear()
    {
        _entries.Clear();
        _arrivals.Clear();
    }
}
