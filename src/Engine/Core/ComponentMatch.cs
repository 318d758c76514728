using System.Runtime.CompilerServices;

namespace Tidelark.Engine;

/// <summary>
/// Whether a component is a <typeparamref name="T"/>, for the component searches. A sealed
/// type matches by its exact type alone, so looking a sealed type up on an object does not
/// ask the runtime's cast cache about every other component it holds: in play that cache is
/// then not pushed into growing (a large allocation that falls on whatever frame fills it).
/// </summary>
static class ComponentMatch<T> where T : class
{
    static readonly Type type = typeof(T);
    static readonly bool exactOnly = typeof(T).IsSealed;

    public static bool Is(Component c) => c.GetType() == type || (!exactOnly && c is T);

    public static T As(Component c) => Unsafe.As<T>(c);
}
