namespace Thornvale.Game;

/// <summary>A row that <see cref="RandomHelper"/> draws with a chance in proportion to its weight.</summary>
public interface IWeight
{
    int weight { get; }
}
