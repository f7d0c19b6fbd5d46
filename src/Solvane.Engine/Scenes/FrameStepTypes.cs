using System.Reflection;

namespace Solvane.Engine;

/// <summary>Knows which component classes have a frame step, so that the thousands without one are never called.</summary>
internal static class FrameStepTypes
{
    private static readonly Dictionary<Type, bool> Known = [];

    public static bool Includes(Type type, string stepName)
    {
        if (!Known.TryGetValue(type, out var hasStep))
        {
            var step = type.GetMethod(stepName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            Known[type] = hasStep = step?.DeclaringType != typeof(Component);
        }

        return hasStep;
    }
}
