/*
 * Takes the pair as type arguments, so the compiler checks that the class fits the interface.
 */
namespace Corvane.CommonSdk.Utils;

public sealed class ConcreteTypeConverter<TInterface, TConcrete>()
    : ConcreteTypeConverter(typeof(TInterface), typeof(TConcrete))
    where TConcrete : TInterface;
