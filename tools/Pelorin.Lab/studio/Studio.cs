namespace Pelorin.Lab; public class Studio{}
