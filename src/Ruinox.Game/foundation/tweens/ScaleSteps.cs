namespace Kestrane.Tween;

/// <summary>What both families of scale tween do in a frame, and to the buttons of what they scale.</summary>
internal static class ScaleSteps
{
    /// <summary>Each object takes a sixth of a second to open or close.</summary>
    private const float ProgressPerSecond = 6;

    /// <summary>
    /// One frame of scaling, which both families of tween share: each object moves its progress towards the goal of
    /// the open sense, a staggered opening holding back those whose turn has not come.
    /// </summary>
    /// <returns>Every object has reached the goal.</returns>
    public static bool Advance(
        SceneObject[] objects,
        ref float[] transition,
        (Curve In, Curve Out) curves,
        (float Length, bool ScaleIn) run,
        ref float time
    )
    {
        if (transition.Length != objects.Length)
            transition = new float[objects.Length];

        var (goal, curve) = run.ScaleIn ? (1, curves.In) : (0, curves.Out);
        bool allDone = true;
        for (int i = 0; i < objects.Length; i++)
        {
            bool waitsItsTurn = run.ScaleIn && run.Length > 0 && time < i;
            if (!waitsItsTurn)
            {
                transition[i] = Scalar.MoveTowards(transition[i], goal, ProgressPerSecond * Time.RealDelta);
                objects[i].Transform.LocalScale = new(curve.Evaluate(transition[i]));
            }
            allDone &= !waitsItsTurn && transition[i] == goal;
        }
        if (run.Length > 0)
            time += Time.RealDelta * objects.Length / run.Length;
        return allDone;
    }

    /// <summary>A closing object takes no presses, and an opened one takes them again.</summary>
    public static void EnableButtons(SceneObject[] objects, bool enabled)
    {
        foreach (var target in objects)
        {
            if (target.TryFind(out Button? button))
                button.Enabled = enabled;
        }
    }
}
