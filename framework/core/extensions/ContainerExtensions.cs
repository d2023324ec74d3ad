namespace Korvane.Core.Extensions;

/// <summary>Passes parameters to panels through the project's container. The latest of a key and type holds.</summary>
public static class ContainerExtensions
{
    public static void AddPanelsParams(string key, object? data)
    {
        if (data is not null)
            Container.Project.BindInstance(data.GetType(), key, data);
    }

    public static void AddPanelsParams(Dictionary<string, object?>? addParams = null)
    {
        foreach (var (key, value) in addParams ?? [])
            AddPanelsParams(key, value);
    }

    /// <summary>Binds each value as every interface that it implements.</summary>
    public static void AddPanelsParamsWithInterfaceBinding(Dictionary<string, object?>? addParams = null)
    {
        foreach (var (key, value) in addParams ?? [])
        {
            if (value is null)
                continue;

            foreach (var contract in value.GetType().GetInterfaces())
                Container.Project.BindInstance(contract, key, value);
        }
    }

    public static T GetDataFromContainer<T>(string key) => Container.Project.Resolve<T>(key);
}
