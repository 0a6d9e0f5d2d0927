/*
 * Lets GpuCache weigh its entries against a budget and free them.
 */
namespace Kordane.Desktop;

internal interface IGpuResource : IDisposable
{
    long Bytes { get; }
}
