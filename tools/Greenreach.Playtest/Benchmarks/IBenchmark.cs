namespace Greenreach.Playtest.Benchmarks;

/// <summary>One measurement of <c>playtest bench</c>, which finds every implementation by itself.</summary>
public interface IBenchmark
{
    /// <summary>Adds its figures, each under a name that ends in its unit.</summary>
    void Measure(IDictionary<string, double> figures);
}
