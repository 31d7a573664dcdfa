/*
 * Checks storage amounts, which hold a number of bytes and a unit to show them in. Value is
 * derived as Bytes divided by the unit's factor, so changing Units leaves the bytes alone, while
 * setting Value rewrites them through the current unit. JSON carries the bytes and the unit only.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Corvane.CommonSdk.Collections.BinaryStorageValue;
using static Corvane.CommonSdk.Collections.DecimalStorageValue;

namespace Corvane.CommonSdk.Tests.Collections;

public sealed class StorageValueTests
{
    [Fact]
    public void Amounts_are_bytes_over_the_units_factor_and_bytes_truncate_toward_zero()
    {
        var decimalValue = new DecimalStorageValue(1500, DecimalStorageUnits.KB);
        var binaryValue = new BinaryStorageValue(1536, BinaryStorageUnits.KiB);
        Assert.Equal((1.5, 1.5), (decimalValue.Value, binaryValue.Value));

        // The unit must be set before the value: 1.5 is then multiplied by 1,048,576, not by
        // 1,024.
        binaryValue.Units = BinaryStorageUnits.MiB;
        binaryValue.Value = 1.5;
        Assert.Equal(1_572_864, binaryValue.Bytes);
        // From uses the unit it is given, not the object's own. 0.0625 KB is 62.5 bytes and gives
        // 62; -2.5 gives -2, where rounding down would give -3.
        Assert.Equal(
            (62, -2, 1_000_000_000_000),
            (
                decimalValue.From(DecimalStorageUnits.KB, 0.0625),
                decimalValue.From(DecimalStorageUnits.B, -2.5),
                decimalValue.From(DecimalStorageUnits.TB, 1)
            )
        );

        decimalValue.Units = DecimalStorageUnits.MB;
        Assert.Equal((1500, 0.0015), (decimalValue.Bytes, decimalValue.Value));
    }

    [Fact]
    public void The_json_form_states_bytes_and_a_unit()
    {
        var json = JObject.FromObject(new DecimalStorageValue(100_000_000, DecimalStorageUnits.MB));

        Assert.Equal(["Bytes", "Units"], json.Properties().Select(property => property.Name));
        var read = JsonConvert.DeserializeObject<DecimalStorageValue>("""{"Bytes":5000,"Units":"KB"}""")!;
        Assert.Equal((5000, DecimalStorageUnits.KB, 5.0), (read.Bytes, read.Units, read.Value));
    }
}
