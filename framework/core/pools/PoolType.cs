namespace Korvane.Core;

/// <summary>How a pool stores its idle objects.</summary>
public enum PoolType
{
    Stack,
    LinkedList,
}
