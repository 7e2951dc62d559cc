/*
 * Deserializes and serializes a dictionary again: keys a, b, a with values 1, 2, 3 come back as 3,
 * 2, while two values for three keys leave it empty.
 */
using Jop.Utilities;

namespace Yearmarch.Game.Tests.Core.Collections;

public sealed class SerializableDictionaryTests
{
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new[] { 3, 2 })]
    [InlineData(new[] { 1, 2 }, new int[0])]
    public void ARepeatedKeyKeepsItsFirstPlaceAndUnequalArraysAreIgnored(int[] stored, int[] expected)
    {
        var dictionary = new SerializableDictionary<string, int> { m_keys = ["a", "b", "a"], m_values = stored };

        dictionary.OnAfterDeserialize();
        dictionary.OnBeforeSerialize();

        Assert.Equal(expected, dictionary.m_values);
    }
}
