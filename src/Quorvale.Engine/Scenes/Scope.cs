/*
 * Hands services to components by reflection. Inject takes the parameter types of a component's
 * Construct methods, finds a service for each in this scope or else up the chain of parents, and
 * calls the method with them. The method lists are cached per component type and shared between
 * scopes.
 */
using System.Reflection;

namespace Quorvale.Engine;

/// <summary>The services of a scene or of the whole run, handed to components through their <c>Construct</c> methods.</summary>
public sealed class Scope(Scope? parent)
{
    private static readonly Dictionary<Type, (MethodInfo Method, Type[] Needs)[]> Constructs = [];

    private readonly Dictionary<Type, object> services = [];

    public T Register<T>(T service)
        where T : class
    {
        // The key is the type argument, not the service's own class, so a service registered as an
        // interface is found only under that interface. A second registration replaces the first.
        services[typeof(T)] = service;
        return service;
    }

    public T Resolve<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    public T? Find<T>()
        where T : class => Find(typeof(T)) as T;

    /// <summary>
    /// Calls the component's <c>Construct</c> methods, base class first. Gives the service that was lacking, if any.
    /// </summary>
    internal Type? Inject(Component component)
    {
        // Set before the lookups, so a component that lacks a service counts as injected too, and
        // Scene.InjectAll will not try it again.
        component.IsInjected = true;
        foreach (var (method, needs) in ConstructsOf(component.GetType()))
        {
            var arguments = new object?[needs.Length];
            for (var i = 0; i < needs.Length; i++)
            {
                if ((arguments[i] = Find(needs[i])) is null)
                {
                    Log.Error($"{component.GetType().Name} on {component.Node} needs a {needs[i].Name}, which is not registered.");
                    return needs[i];
                }
            }

            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        return null;
    }

    private object? Find(Type type) => type == typeof(Scope) ? this : services.GetValueOrDefault(type) ?? parent?.Find(type);

    private static (MethodInfo, Type[])[] ConstructsOf(Type? type)
    {
        if (type is null)
        {
            return [];
        }

        if (!Constructs.TryGetValue(type, out var found))
        {
            const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            var own = type.GetMethods(Own)
                .Where(method => method.Name == "Construct")
                .Select(method => (method, method.GetParameters().Select(parameter => parameter.ParameterType).ToArray()));
            // The recursion caches each base type on its way and ends at the null above object.
            // DeclaredOnly keeps inherited methods from being listed twice.
            Constructs[type] = found = [.. ConstructsOf(type.BaseType), .. own];
        }

        return found;
    }
}
