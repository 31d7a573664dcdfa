/*
 * Stores a culture as its name, such as "en-US", and looks it up again on reading.
 */
using System.Globalization;

namespace Corvane.CommonSdk.Utils;

public sealed class CultureInfoConverter()
    : ScalarConverter<CultureInfo, string>(culture => culture.Name, CultureInfo.GetCultureInfo);
